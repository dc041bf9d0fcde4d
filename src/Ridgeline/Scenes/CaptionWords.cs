using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// What the captions call each sound an animal makes, one line per clip. A new animal sound needs its words here, or
/// the captions leave it out.
/// </summary>
public static class CaptionWords
{
    public static IReadOnlyDictionary<AudioClip, string> All { get; } = new Dictionary<AudioClip, string>
    {
        [StagKit.AlarmCall] = "Stag alarm call",
        [StagKit.DeathSound] = "Stag bellow",
        [PredatorSounds.WolfHowl] = "Wolf howl",
        [PredatorSounds.WolfGrowl] = "Wolf growl",
        [PredatorSounds.WolfDeath] = "Wolf yelp",
        [PredatorSounds.LionRoar] = "Lion roar",
        [PredatorSounds.LionDeath] = "Lion's dying roar",
        [PredatorSounds.BearRoar] = "Bear roar",
        [PredatorSounds.BearDeath] = "Bear's dying roar",
        [PredatorSounds.MonsterRoar] = "Monster roar",
        [PredatorSounds.MonsterDeath] = "Monster's howl of pain",
        [PredatorSounds.GorillaRoar] = "Gorilla roar",
        [PredatorSounds.GorillaDeath] = "Gorilla's dying roar",
        [PredatorSounds.ShamblerGroan] = "Shambler groan",
        [PredatorSounds.WingedScreech] = "Winged beast screech",
        [WalkerKit.Boar.deathSound] = "Boar squeal",
        [WalkerKit.Rabbit.deathSound] = "Rabbit squeak",
        [BirdSounds.Squeal] = "Rabbit squeal",
        [BirdSounds.Quack] = "Duck quack",
        [BirdSounds.Scream] = "Eagle cry",
    };
}
