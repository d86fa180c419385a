using Raylib_cs;

// The least that a program with a window can be: what the game's launch and memory are measured against.
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.InitWindow(1280, 720, "Empty");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();

Console.WriteLine("Shown");
Console.ReadLine();
Raylib.CloseWindow();
