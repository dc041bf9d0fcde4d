using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Hunt.Replay;

/// <summary>
/// Shots fired from the origin at a stag-sized animal (1.8 m across the line, 1 m tall) standing 100 m out along +Z,
/// each flown as a recorded path with a drop, and the cause the classifier names for the miss.
/// </summary>
public sealed class MissClassifierTests
{
    private static readonly AnimalSize Stag = new(0.9f, 0.5f);
    private static readonly Vector3 Ahead = new(0f, 0f, 100f);

    /// <summary>A flight along a direction, a point every 10 m up to <paramref name="to"/> m, falling by <paramref name="dropAt100"/> m at 100 m.</summary>
    private static ShotRecord Flight(Vector3 aimAt, float to, float dropAt100 = 0f, ShotEnd end = ShotEnd.Missed, Vector2 sway = default)
    {
        var dir = Vector3.Normalize(aimAt);
        var shot = new ShotRecord { start = Vector3.Zero, direction = dir, sway = sway, end = end };
        for (var s = 0f; s <= to + 1e-3f; s += 10f)
            shot.path.Add(dir * s - Vector3.UnitY * (dropAt100 * (s / 100f) * (s / 100f)));
        return shot;
    }

    // The barrel turned right by the sway, as the scope turns it.
    private static Vector3 Swayed(float degrees) => Vector3.Transform(Ahead, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathX.Rad(degrees)));

    public static TheoryData<string, ShotRecord, Vector3, Vector3, MissCause> Shots => new()
    {
        // The drop carries a level shot under the stag's belly at its range.
        { "low", Flight(Ahead, 150f, dropAt100: 1.2f), Ahead, Ahead, MissCause.AimedLow },
        // Aimed under it, the bullet goes into the ground in front: judged by where it was heading.
        { "low, into the ground short", Flight(Ahead, 70f, dropAt100: 0.2f), Ahead + new Vector3(0, 1.5f, 0), Ahead + new Vector3(0, 1.5f, 0), MissCause.AimedLow },
        { "high", Flight(Ahead + new Vector3(0, 1.3f, 0), 150f), Ahead, Ahead, MissCause.AimedHigh },
        { "wide right", Flight(Ahead + new Vector3(2f, 0, 0), 150f), Ahead, Ahead, MissCause.AimedRight },
        { "wide left", Flight(Ahead + new Vector3(-2f, 0, 0), 150f), Ahead, Ahead, MissCause.AimedLeft },
        // Dead on where it stood at the trigger; it had walked 1.8 m on when the bullet got there.
        { "moved", Flight(Ahead, 150f), Ahead, Ahead + new Vector3(1.8f, 0, 0), MissCause.Moved },
        // The bullet's lifetime ran out in the air at 60 m.
        { "out of reach, expired", Flight(Ahead, 60f, end: ShotEnd.Expired), Ahead, Ahead, MissCause.OutOfReach },
        // The barrel was on the stag, but the bullet fell into the ground at 80 m.
        { "out of reach, dropped", Flight(Ahead, 80f, dropAt100: 3f), Ahead, Ahead, MissCause.OutOfReach },
        // An expired flight that had passed the stag's range is judged like any other.
        { "expired after passing over", Flight(Ahead + new Vector3(0, 1.3f, 0), 150f, end: ShotEnd.Expired), Ahead, Ahead, MissCause.AimedHigh },
        // The scope had drifted 0.7° right at the trigger: 1.2 m at 100 m, and all of the miss.
        { "sway", Flight(Swayed(0.7f), 150f, sway: new Vector2(0.7f, 0f)), Ahead, Ahead, MissCause.Sway },
        // The same flight with a steady scope was simply aimed wide.
        { "the same line, steady", Flight(Swayed(0.7f), 150f), Ahead, Ahead, MissCause.AimedRight },
        // A sway far too small to account for a 2 m miss.
        { "sway too small", Flight(Ahead + new Vector3(2f, 0, 0), 150f, sway: new Vector2(0.1f, 0f)), Ahead, Ahead, MissCause.AimedRight },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_miss_is_put_down_to_what_mostly_caused_it(string shotName, ShotRecord shot, Vector3 atShot, Vector3 atArrival, MissCause cause)
    {
        Assert.True(cause == MissClassifier.Classify(shot, atShot, atArrival, Stag), shotName);
    }

    [Fact]
    public void Every_cause_has_one_line_naming_the_animal_and_the_lines_differ()
    {
        var lines = Enum.GetValues<MissCause>().Select(c => MissLines.For(c, "stag")).ToList();
        Assert.All(lines, l => Assert.Contains("stag", l));
        Assert.Equal(lines.Count, lines.Select(l => l.Split(':')[0]).Distinct().Count());
    }

    [Theory]
    [InlineData(typeof(Stag_Controller), "stag")]
    [InlineData(typeof(StagHeadShoot_Controller), "stag")]
    [InlineData(typeof(RouteBear), "bear")]
    [InlineData(typeof(BearEnemy), "bear")]
    [InlineData(typeof(MonsterFly), "monster")]
    [InlineData(typeof(Rabbit_ControllerNew), "rabbit")]
    [InlineData(typeof(Duck_ControllerNew), "duck")]
    [InlineData(typeof(object), "animal")]
    public void The_line_calls_the_animal_by_its_family(Type behaviour, string word) => Assert.Equal(word, MissLines.AnimalWord(behaviour));
}
