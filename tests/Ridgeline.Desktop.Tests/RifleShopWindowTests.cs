/*
 * Starts the shop on a save holding enough money, clicks next, buy and equip in a real window,
 * leaves with Escape and reads the save once the program has ended. The click points come from
 * Buttons, which plays the same steps in a headless host of the same size. Both sides must start
 * from the same earnings, or the headless shop may not match the window.
 */
using System.Text.Json;
using Ridgeline.Art.Shop;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>The rifle shop in a real window, clicked as a player would.</summary>
[Collection(DesktopCollection.Name)]
public sealed class RifleShopWindowTests
{
    [SkippableFact]
    public void Clicks_buy_and_equip_rifle_2_the_save_keeps_them_and_Escape_leaves_without_closing_the_window()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        // Written before the program starts, so that it opens with this money. Keep the amount
        // equal to the one in Buttons.
        File.WriteAllText(Path.Join(data, "progress.json"), $$"""{ "version": 1, "values": { "{{Keys.Earnings}}": 4000 } }""");

        // The frame limit ends the run, so the clicks and pauses below must all fit inside 600
        // frames.
        using var program = DesktopProgram.Start(
            ["--scene", GunSelectionScene.Name, "--frames", "600", "--screenshot", temp.File("shot.png"), "--data-dir", data],
            temp.Path);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        var (width, height) = Xdotool.Size(window);
        var (next, buy, equip) = Buttons(width, height);
        Thread.Sleep(1000); // the host ignores the pointer on its first frame
        // The order matters, since each click acts on what the one before it left on screen; the
        // pause gives the window time to redraw.
        foreach (var at in new[] { next, buy, equip })
        {
            Xdotool.Click(window, (int)at.X, (int)at.Y);
            Thread.Sleep(400);
        }
        Xdotool.Key(window, "Escape");
        Thread.Sleep(1000);
        // Checked before WaitForExit, because after that the program has ended whatever Escape
        // did.
        Assert.False(program.HasExited, "Escape closed the window");
        var run = program.WaitForExit(DesktopProgram.Timeout);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = json.RootElement.GetProperty("values");
        Assert.Equal(1, values.GetProperty(Keys.GunOwned(2)).GetInt32());
        Assert.Equal(2, values.GetProperty(Keys.Gun).GetInt32());
    }

    /// <summary>Where the shop draws its next, buy and equip buttons at this screen size, found by playing it headless.</summary>
    private static (System.Numerics.Vector2 next, System.Numerics.Vector2 buy, System.Numerics.Vector2 equip) Buttons(int width, int height)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Store.SetInt(Keys.Earnings, 4000);
        host.Load(GunSelectionScene.Name);
        // A frame has to be drawn before FindDrawn can find a button in it.
        host.Step();
        System.Numerics.Vector2 Centre(string style) => host.FindDrawn(style, GuiCommandKind.Button)!.screenRect.center;
        var next = Centre(nameof(ShopArt.nextbtn));
        // Each press moves the shop on to the state where the next button is drawn, so every
        // centre is looked up only after the press before it.
        Assert.True(host.PressButton(nameof(ShopArt.nextbtn)));
        var buy = Centre(nameof(ShopArt.buyStyle1));
        Assert.True(host.PressButton(nameof(ShopArt.buyStyle1)));
        return (next, buy, Centre(nameof(ShopArt.equipStyle)));
    }
}
