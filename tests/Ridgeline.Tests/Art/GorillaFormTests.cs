using Ridgeline.Art;

namespace Ridgeline.Tests.Art;

/// <summary>
/// The gorilla must read as an ape on its knuckles from the stand, not as one more beast on four even legs: its back
/// climbs from the rump to the shoulders, its arms are longer than its legs and it stands broader at the shoulders
/// than at the hips.
/// </summary>
public sealed class GorillaFormTests
{
    [Fact]
    public void The_gorilla_stands_on_long_arms_and_short_legs_with_high_broad_shoulders()
    {
        var m = CreatureModels.Gorilla.model;
        var shoulder = m.Hip(front: true, 1);
        var hip = m.Hip(front: false, 1);
        // Shoulders well above the hips: at least half as high again.
        Assert.True(shoulder.Y > hip.Y * 1.5f, $"shoulder {shoulder.Y:F2} m, hip {hip.Y:F2} m");
        Assert.True(shoulder.X > hip.X * 1.2f, $"shoulder stance {shoulder.X:F2} m, hip stance {hip.X:F2} m");
        // Its head sits at or above the shoulders, not hung out in front at the level of the back.
        Assert.True(m.headCenter.Y >= shoulder.Y, $"head {m.headCenter.Y:F2} m, shoulder {shoulder.Y:F2} m");
    }
}
