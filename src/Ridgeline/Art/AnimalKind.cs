namespace Ridgeline.Art;

/// <summary>Every animal the game draws: the six hunted on their own levels, then the career's bear, lion and monster.</summary>
public enum AnimalKind { Stag, Rabbit, Wolf, Boar, Eagle, Duck, Bear, Lion, Monster }
