/*
 * Checks which screen picture hears the pointer when several overlap. Each picture is paired with
 * a listener that records its calls, and the headless host supplies the hover and touch positions.
 * Steps after a hover or a change of visibility let the host work out what now lies under the
 * pointer.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class ScreenPointerTests
{
    private sealed class Listener : Component, IPointerHandler
    {
        public readonly List<string> heard = new();
        public void OnPointerEnter() => heard.Add("enter");
        public void OnPointerExit() => heard.Add("exit");
        public void OnPointerDown() => heard.Add("down");
    }

    private readonly HeadlessHost _host = new();

    private Listener Picture(string name, Rect rect, bool target = true)
    {
        var go = _host.World.CreateObject(name);
        go.AddComponent(new ScreenImage { rect = rect, raycastTarget = target });
        return go.AddComponent(new Listener());
    }

    [Fact]
    public void The_topmost_target_under_the_pointer_hears_enter_down_and_exit_and_the_one_below_hears_nothing()
    {
        var below = Picture("below", new Rect(100, 100, 300, 300));
        var above = Picture("above", new Rect(200, 200, 300, 300));
        var decoration = Picture("decoration", new Rect(0, 0, 1024, 768), target: false);
        _host.Step();

        // This point lies in all three pictures. The decoration was added last but is no raycast
        // target, so the pointer passes through it to "above".
        _host.Hover(new Vector2(250, 250));
        _host.Step();
        _host.TouchScreen(new Vector2(250, 250));
        // Only "below" and the decoration cover this point, so the move is an exit for one
        // listener and an enter for the other.
        _host.Hover(new Vector2(150, 150));
        _host.Step();
        Assert.Equal(["enter", "down", "exit"], above.heard);
        Assert.Equal(["enter"], below.heard);
        Assert.Empty(decoration.heard);

        // A hidden picture lets the pointer through to what lies under it, and says goodbye as it goes.
        below.gameObject.SetActive(false);
        _host.Step();
        _host.TouchScreen(new Vector2(150, 150));
        Assert.Equal(["enter", "exit"], below.heard);
    }
}
