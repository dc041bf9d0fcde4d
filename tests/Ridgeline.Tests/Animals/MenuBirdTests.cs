using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class MenuBirdTests
{
    [Fact]
    public void A_menu_duck_loops_its_third_first_and_second_points_level_landing_exactly_on_each()
    {
        var host = new HeadlessHost();
        Transform Point(string name, Vector3 at)
        {
            var p = host.World.CreateObject(name);
            p.transform.position = at;
            return p.transform;
        }
        var (p1, p2, p3) = (Point("p1", new(10f, 5f, 0f)), Point("p2", new(0f, 9f, 10f)), Point("p3", new(-10f, 2f, 0f)));
        var duck = host.World.CreateObject("Menu duck");
        duck.transform.position = new Vector3(0f, 6f, 0f);
        var menuDuck = duck.AddComponent(new MenuDuck { point1 = p1, point2 = p2, point3 = p3, Speed = 3f });
        var visits = new List<Vector2>();
        for (var i = 0; i < 60 * 60 && visits.Count < 5; i++)
        {
            host.Step();
            var at = duck.transform.position;
            Assert.Equal(6f, at.Y);
            var flat = new Vector2(at.X, at.Z);
            if (visits.Count > 0 && visits[^1] == flat) continue;
            foreach (var p in new[] { p1, p2, p3 })
                if (flat == new Vector2(p.position.X, p.position.Z)) visits.Add(flat);
        }
        Vector2 F(Transform t) => new(t.position.X, t.position.Z);
        Assert.Equal([F(p3), F(p1), F(p2), F(p3), F(p1)], visits);
        Assert.InRange(menuDuck.path, 0, 2);
    }
}
