using System.Diagnostics;
using Raylib_cs;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;

namespace Ridgeline.Desktop;

/// <summary>The window and the frame loop: input in, one world frame, the picture out.</summary>
public static class DesktopHost
{
    private const float NominalFrame = 1f / 60f;

    private const int StartWidth = 1024, StartHeight = 768;

    public static int Run(HostOptions options)
    {
        // Taken first, so a signal during the start quits as well; held until every save below is done.
        using var signals = new QuitSignals();
        // The terminal hears the start and what went wrong, so those are known even when the data folder cannot
        // hold a log file; --verbose hands it every line.
        var log = new DiagnosticLog { Terminal = Console.Error, Verbose = options.verbose };
        var (startWidth, startHeight) = options.size ?? (StartWidth, StartHeight);
        // The worker starts first: loading raylib for its log is the main thread's first native call and takes a while.
        var start = new WorldStart(options, log, (startWidth, startHeight), NominalFrame);
        // Until the start is joined the worker owns the log; raylib's lines wait meanwhile.
        RaylibLog.Attach(log);
        RaylibLog.Hold();
        start.RaylibLogAttached();
        ProgressStore? store = null;
        World? world = null;
        var windowOpen = false;
        try
        {
            var flags = ConfigFlags.ResizableWindow;
            if (options.hidden) flags |= ConfigFlags.HiddenWindow;
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(startWidth, startHeight, "Ridgeline");
            windowOpen = Raylib.IsWindowReady();
            StartupTimes.Mark("window");
            // The renderer's shaders are compiled and first used while the worker still builds the scene.
            Renderer? renderer = null;
            if (windowOpen)
            {
                renderer = new Renderer(start.meshes, start.terrain);
                renderer.WarmUp();
                StartupTimes.Mark("shaders");
            }

            try
            {
                (store, world) = start.Join();
            }
            finally
            {
                RaylibLog.Release();
            }
            if (!windowOpen)
            {
                log.Tell("Ridgeline could not open a window: the display refused it (details in ridgeline.log in the data folder)");
                log.Line("window: InitWindow failed");
                return 1;
            }
            // The command line's fullscreen is the setting's, so F11 and a settings screen agree with it.
            if (options.fullscreen) store.SetInt(Progress.SettingsKeys.Fullscreen, 1);
            return Loop(options, world, log, start, renderer!, signals);
        }
        catch (Exception e)
        {
            log.Line($"stopped by an error: {e}");
            log.Tell($"Ridgeline stopped because of an error: {e.GetType().Name}: {e.Message} (details in ridgeline.log in the data folder)");
            return 1;
        }
        finally
        {
            start.audio?.Dispose();
            // The journal and the hunt on at the close write beside the progress under the store's lock, so they go first.
            world?.FinishRecording();
            if (world != null) HuntJournal.SaveIfOpen(world);
            store?.Close();
            DisplayCheck.Release();
            if (windowOpen) Raylib.CloseWindow();
            log.Line("Ridgeline closed");
            log.Close();
        }
    }

    private static int Loop(HostOptions options, World world, DiagnosticLog log, WorldStart start, Renderer renderer, QuitSignals signals)
    {
        var (notices, audio, fonts) = (start.notices, start.audio!, start.fonts);
        // Escape is the game's back key; only closing the window ends the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        var pacer = new FramePacer();
        // GUI art and polygons come in either winding; the renderer turns culling on for meshes only.
        Rlgl.DisableBackfaceCulling();

        var text = new TextPainter(fonts);
        var pictures = new PictureRenderer(text);
        var gui = new GuiRenderer(pictures, text);
        SceneChange.Watch(world, renderer, pictures, log);
        var banner = new NoticeBanner(pictures, text);
        var scope = new ScopeOverlay(text);
        var rain = new RainPass();
        var rig = new RigFinder();
        var icon = new WindowIcon();
        if (!renderer.ready) log.Tell("renderer: the scene shader did not compile, drawing with raylib's default");
        StartupTimes.Mark("host");
        var driver = options.live ? new BenchDriver(options.scoped) : null;
        var input = new DesktopInput { bench = driver };
        if (options.padPrompts) world.Input.promptsFixed = InputDevice.Gamepad;
        var fullscreen = new FullscreenSetting(options.hidden);
        var bench = options.bench ? new FrameBench() : null;
        var clock = new Stopwatch();
        string? logProblem = null;
        using var frameLog = options.frameLog is { } logPath ? FrameLog.Open(logPath, world, out logProblem) : null;
        if (logProblem != null) log.Tell(logProblem);
        int width = 0, height = 0;

        void Render()
        {
            // A recorded hunt being watched is drawn in place of the screen it was opened from.
            var watch = world.Watching;
            var shown = watch?.shown ?? world;
            rig.Refresh(shown);
            renderer.Draw(shown, rig, width, height, watch);
            if (watch is not { free: true }) scope.Draw(rig, width, height, shown.Time.time, shown.Render, renderer.lensOnly);
            rain.Draw(shown, rig, width, height);
            if (watch is { hud: true }) gui.Draw(shown.Gui.drawList);
            gui.Draw(world.Gui.drawList);
            var now = world.Time.unscaledTime;
            if (world.Device.busy is { } busy) BusyIndicator.Draw(busy, now, width, height);
            // The house ads go over everything the game draws; only the host's notices stay above them.
            if (world.Ads is HouseAdNetwork ads) gui.Draw(ads.drawList);
            banner.Draw(notices, now, width, height);
            pictures.EndFrame();
        }

        var exitCode = 0;
        for (var frame = 0; ; frame++)
        {
            if (Raylib.WindowShouldClose() || world.Device.quitRequested) break;
            if (signals.asked is { } signal)
            {
                signals.Quitting();
                log.Line($"{QuitSignals.Name(signal)} received: quitting");
                break;
            }
            // Benchmarks measure what a frame costs, so they do not wait for the display's pace; otherwise the pace is
            // the game's frame-rate setting alone: no pause, replay or card changes it.
            pacer.Pace(options.bench ? 0 : world.Time.targetFrameRate);
            if (pacer.WaitToStart()) input.PollAgain();
            clock.Restart();
            if (fullscreen.Apply(world.Store)) input.WindowChanging();
            width = Math.Max(1, Raylib.GetRenderWidth());
            height = Math.Max(1, Raylib.GetRenderHeight());
            world.Screen.Resize(width, height);

            // The first picture is up: now the sound device may take its time.
            if (frame == 1) audio.OpenDevice();
            icon.Update(frame);
            renderer.renderScale = options.renderScale is int percent ? percent / 100f : Renderer.RenderScaleSetting(world.Store);
            input.Read(world, rig);
            Raylib.BeginDrawing();
            world.Frame(FrameSeconds(options, frame, pacer), Render);
            Screenshots.KeepRaylibCaptureOff();
            // A paced frame is drawn to the end before its wait, or the software renderer would fill it during the swap.
            var finishing = Stopwatch.GetTimestamp();
            if (frameLog != null || pacer.pacing) FrameLog.FinishWork();
            var finished = Stopwatch.GetElapsedTime(finishing);
            var work = clock.Elapsed;
            pacer.WaitToSwap();
            var swap = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            var swapped = Stopwatch.GetElapsedTime(swap);
            pacer.Swapped();
            frameLog?.Frame(frame, work, world);
            // A minimised window's swap (or the finish before it) can wait until it is restored, and the minimise is
            // then never seen: a wait that long means the player was away (timed runs keep their fixed course).
            if (!options.fixedStep && (finished + swapped).TotalSeconds >= WindowSignals.AwaySeconds) input.WindowWasAway();
            input.Apply(world);
            if (input.fullscreenAsked) FullscreenSetting.Toggle(world.Store);
            if (input.screenshotAsked) Screenshots.SaveForPlayer(start.dataFolder, options.dataDir != null, notices, log);
            if (frame == 0)
            {
                StartupTimes.Mark("first frame");
                log.Line(StartupTimes.Line);
                log.StartDone();
                DisplayCheck.Release();
                StartupHeap.Release();
            }
            audio.Update();
            RaylibLog.Drain();
            // A scene with no hunt to start is measured as it is, after a while.
            if (driver is not { ready: false } || frame >= BenchDriver.GiveUpFrames) bench?.Record(clock.Elapsed);

            if (options.frames is int n && frame + 1 >= n)
            {
                // Saving tells the terminal either way.
                if (options.screenshot != null && Screenshots.Save(options.screenshot, log) != null) exitCode = 1;
                break;
            }
            if (bench is { done: true })
            {
                log.Line($"bench: {bench.frames} frames, {renderer.trianglesDrawn} triangles and {renderer.drawCalls} draw calls in the last");
                Console.WriteLine(bench.Report());
                break;
            }
        }
        // The meshes, shaders and textures are not freed one by one: the loop ends only for the program to close, and
        // closing the window frees the whole GL context with everything in it.
        return exitCode;
    }

    /// <summary>
    /// Automated runs step the world by a fixed time so their pictures repeat exactly; play uses the
    /// real time from swap to swap (a picture is seen at its swap), raylib's frame time until there have been two
    /// swaps: 0 before the first frame, and all the loading right after it.
    /// </summary>
    private static float FrameSeconds(HostOptions options, int frame, FramePacer pacer)
    {
        if (options.fixedStep || frame == 0) return NominalFrame;
        var dt = pacer.lastPeriod > 0 ? (float)pacer.lastPeriod : Raylib.GetFrameTime();
        // In steps of 1/7680 s, far below anything seen or felt: a recorded hunt's frame times then pack small.
        return dt <= 0f ? NominalFrame : MathF.Max(1f, MathF.Round(Math.Min(dt, Clock.MaxFrameSeconds) * 7680f)) / 7680f;
    }
}
