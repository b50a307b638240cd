using Raylib_cs;

// The yardstick for the game's start-up: the least a Raylib-cs program does to show one frame, in a window
// asked for with the game's own settings (resizable, high-DPI aware, no multisampling).
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(540, 960, "bare");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.DrawText("splash", 200, 460, 40, Color.DarkGray);
Raylib.EndDrawing();
Console.WriteLine("DRAWN");
Console.Out.Flush();
Raylib.CloseWindow();
