namespace Ridgeline.Art;

/// <summary>
/// Every animal the game draws: the six hunted on their own levels, then the career's bear, lion and monster, then the
/// other creatures of the night hollow.
/// </summary>
public enum AnimalKind { Stag, Rabbit, Wolf, Boar, Eagle, Duck, Bear, Lion, Monster, Gorilla, WingedBeast, Shambler }
