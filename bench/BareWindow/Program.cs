using Raylib_cs;

// Opens a 1024x768 window, draws one frame and exits: the least any raylib program pays to start.
// --hidden matches the desktop host's run for a fair side-by-side measure.
if (args.Contains("--hidden")) Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1024, 768, "bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.SkyBlue);
Raylib.DrawText("first frame", 20, 20, 20, Color.Black);
Raylib.EndDrawing();
Raylib.CloseWindow();
