using System.Numerics;
using Ridgeline.Art.Ads;
using Ridgeline.Hunt;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Ads;

/// <summary>
/// Every screen that shows the banner, in each of its states and popups, leaves the banner's place to it: nothing the
/// screen draws has ink there, nor the scope's lens or a notice, which the desktop host draws from the layouts the
/// test reads. Notices keep off the cash chips too.
/// </summary>
[Collection("Statics")]
public sealed class BannerBandTests
{
    // The house ads without their cards, so no interstitial comes up over the screens on their way.
    private static readonly HouseAdStock BannersOnly = HouseAdArt.Stock with { cards = [] };

    private static readonly string[] CashChips = ["frontend cash chip", "frontend cash", "coinstyle", "cashstyle"];

    private sealed class Tour
    {
        public readonly HuntRun run = new(ads: new HouseAdNetwork(BannersOnly));
        public string screen = "";

        public HeadlessHost host => run.Host;
        public World World => host.World;
        public GUI_Controller Hud => World.FindObjectOfType<GUI_Controller>()!;
        public RifleHandler Rifle => World.FindObjectOfType<RifleHandler>()!;

        public void Press(string style) => Assert.True(host.PressButton(style), $"{screen}: no {style} button");

        /// <summary>Opens a scene as its way in would, with a mission set for the hunts.</summary>
        public void Open(string scene, int timeLimit = 60)
        {
            GUI_Controller.time_Limit = timeLimit;
            DragonCounter.totalanimals = 3;
            GUI_Controller.hint = "Hunt three stags before the time runs out.";
            host.Load(scene);
            host.StepSeconds(2.5f);
        }

        /// <summary>Presses Start on a hunt's briefing and runs until the hunt is live.</summary>
        public void Begin()
        {
            Press("startstyle");
            host.StepSeconds(1f);
        }
    }

    // Each tour visits a screen's states and checks each on the way.
    private static readonly Dictionary<string, Action<Tour, Action<string>>> Tours = new()
    {
        ["menu"] = (t, check) =>
        {
            t.Open(MenuScene.Name);
            check("menu");
            Assert.True(t.host.PressPicture("SettingButton"));
            t.host.Step();
            check("settings");
            t.Press("doneStyle");
            t.Press("quitstyle");
            check("quit dialog");
            t.Open(MenuHomeScene.Name);
            check("Menu");
        },
        ["shop"] = (t, check) =>
        {
            t.Open(GunSelectionScene.Name);
            check("shop");
            t.Press("nextbtn");
            t.Press("buyStyle1");
            check("short of cash");
        },
        ["career"] = (t, check) =>
        {
            t.host.Store.SetInt(Keys.LastLevel, 3);
            t.Open(CareerScene.Name);
            check("map");
            t.Press("levelstyle1");
            check("mission");
            t.Press("menustyle");
            t.Press("levelstyle2");
            t.Press("buytyle");
            check("short of cash");
            t.Press("closestyle");
            t.host.Store.SetInt(Keys.Earnings, 5000);
            t.Press("levelstyle2");
            t.Press("buytyle");
            check("unlocked");
        },
        ["grids and pages"] = (t, check) =>
        {
            t.Open(LevelGridScene.Name);
            check("LevelGrid");
            t.Open(JournalScene.Name);
            check("journal");
            t.Open(SandboxScene.Name);
            check("sandbox");
        },
        ["range"] = (t, check) =>
        {
            t.Open(RangeScene.Name);
            check("range");
            t.Rifle.Zoom();
            t.host.Step(2);
            check("range scoped");
            t.Rifle.Zoom();
            t.host.TapKey(Key.Escape);
            check("range paused");
        },
        ["miss replay"] = (t, check) =>
        {
            t.host.Store.Equip(3);
            LevelHandOver.Play(t.World, AnimalLevels.Get(AnimalFamilies.Stag, 3));
            t.host.Step(2);
            t.Begin();
            var rifle = new Marksman(t.run);
            rifle.AimAt(t.World.Find("Stag 1")!.transform.position + Vector3.UnitY * 4.5f);
            rifle.Fire();
            Assert.NotNull(t.host.FindDrawn("hint", GuiCommandKind.Texture));
            check("hint");
            t.host.StepSeconds(0.5f);
            t.host.TapKey(MissReplay.ReplayKey);
            t.host.StepSeconds(2f);
            Assert.True(t.World.FindObjectOfType<MissReplay>()!.playing);
            check("film");
        },
    };

    private static void Hunt(Tour t, Action<string> check, string scene)
    {
        t.Open(scene);
        check("briefing");
        t.Begin();
        check("live");
        t.Rifle.Zoom();
        t.host.Step(2);
        check("scoped");
        t.Press("pausebtn");
        check("paused");
        t.Press("resumestyle");
        DragonCounter.killedanimals = DragonCounter.totalanimals;
        t.host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess, $"{scene}: the hunt should be won");
        check("success");
        t.Open(scene, timeLimit: 1);
        t.Begin();
        t.host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionfailed, $"{scene}: the hunt should be lost");
        check("failure");
    }

    private static readonly string[] Hunts = SceneCatalogue.Names.Where(n => n.StartsWith("Level") && n.Length == 6).ToArray();

    private static readonly (int w, int h)[] Sizes = [(1024, 768), (1280, 800), (1920, 1080)];

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var tour in Tours.Keys.Concat(Hunts))
            foreach (var (w, h) in Sizes) cases.Add(tour, w, h);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_of_the_screen_lies_under_the_banner(string tour, int width, int height)
    {
        var t = new Tour();
        t.World.Screen.Resize(width, height);
        // The run has opened the first scene, which wakes the ad manager; its banner shows from the next scene load on.
        void Check(string state)
        {
            t.screen = $"{tour} {state} at {width}x{height}";
            AssertBandFree(t);
        }
        if (Tours.TryGetValue(tour, out var visit)) visit(t, Check);
        else Hunt(t, Check, tour);
    }

    private static void AssertBandFree(Tour t)
    {
        var screen = t.World.Screen;
        var ads = (HouseAdNetwork)t.World.Ads;
        var strip = ads.drawList.SingleOrDefault(c => c.picture != null && BannersOnly.banners.Any(b => b.picture == c.picture));
        Assert.True(strip != null, $"{t.screen}: no banner shown");
        var banner = strip.screenRect;

        foreach (var c in t.host.Gui.drawList.Where(c => !Background(c, screen)))
        {
            var ink = DrawnInk.Of(c);
            Assert.False(DrawnInk.Overlap(ink, banner),
                $"{t.screen}: {c.style?.name ?? c.picture?.name} '{c.text}' at {ink} lies under the banner at {banner}");
        }

        if (t.Rifle is { scope.active: true } && t.Rifle.followCamera is not { active: true })
        {
            // The lens is a disc around the screen's centre: its nearest point to the banner must lie outside it.
            var centre = new Vector2(screen.width / 2f, screen.height / 2f);
            var nearest = Vector2.Clamp(centre, new Vector2(banner.x, banner.y), new Vector2(banner.xMax, banner.yMax));
            var radius = ScopeLayout.LensRadius(screen.width, screen.height);
            Assert.True(Vector2.Distance(centre, nearest) > radius, $"{t.screen}: the scope's lens (radius {radius}) reaches under the banner at {banner}");
        }

        var notices = NoticeLayout.Band(screen.width, screen.height);
        Assert.False(DrawnInk.Overlap(notices, banner), $"{t.screen}: the notices' band {notices} meets the banner at {banner}");
        foreach (var chip in t.host.Gui.drawList.Where(c => CashChips.Contains(c.style?.name ?? c.picture?.name)))
            Assert.False(DrawnInk.Overlap(notices, DrawnInk.Of(chip)), $"{t.screen}: the notices' band {notices} covers the cash at {DrawnInk.Of(chip)}");
    }

    // A picture over the whole screen (a backdrop, a veil) or a plain bar across it (the replay's film bars) lies
    // under everything by design.
    private static bool Background(GuiCommand c, ScreenInfo screen)
    {
        var r = c.screenRect;
        if (r.width < screen.width * 0.95f) return false;
        if (r.height >= screen.height * 0.95f) return true;
        return c is { kind: GuiCommandKind.Texture, picture.shapes: var shapes } && shapes.All(s => s is BoxShape);
    }
}
