using System.Diagnostics;
using SDL;
using static SDL.SDL3;

// The yardstick for the game's idle cost: a plain SDL window of the game's size drawing one
// picture over the whole window at 60 frames per second, paced as the game paces (the screen's
// vertical sync where it really waits, else a sleep to the next frame). Run it beside the game on
// the main menu and compare the processor time both take:
//   dotnet run -c Release --project bench/Brindle.PlainWindow -- PICTURE.png [SECONDS]
unsafe
{
    var picture = args.Length > 0 ? args[0] : Path.Combine("src", "Brindle.Game", "Resources", "Theme", "BG", "bg_theme_1.png");
    var seconds = args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 30;
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine("No display: " + SDL_GetError());
        return 1;
    }
    var window = SDL_CreateWindow("Plain window", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    var renderer = SDL_CreateRenderer(window, (byte*)null);
    var vsync = SDL_SetRenderVSync(renderer, 1);
    var surface = SDL_LoadPNG(picture);
    if (surface == null)
    {
        Console.Error.WriteLine("The picture cannot be read: " + SDL_GetError());
        return 1;
    }
    var texture = SDL_CreateTextureFromSurface(renderer, surface);
    SDL_DestroySurface(surface);

    const int rate = 60;
    var watch = Stopwatch.StartNew();
    var intervals = new List<double>();
    long last = 0;
    var frames = 0;
    var quit = false;
    while (!quit && watch.Elapsed.TotalSeconds < seconds)
    {
        var start = Stopwatch.GetTimestamp();
        SDL_Event e;
        while (SDL_PollEvent(&e)) quit |= e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        int w, h;
        SDL_GetWindowSize(window, &w, &h);
        var dest = new SDL_FRect { x = 0, y = 0, w = w, h = h };
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, texture, null, &dest);
        SDL_RenderPresent(renderer);
        frames++;
        if (vsync && last != 0 && intervals.Count < 30)
        {
            intervals.Add(Stopwatch.GetElapsedTime(last, start).TotalMilliseconds);
            if (intervals.Count == 30 && intervals.Order().ElementAt(15) < 0.8 * 1000.0 / rate)
            {
                vsync = false;
                SDL_SetRenderVSync(renderer, 0);
            }
        }
        last = start;
        if (vsync) continue;
        var due = start + Stopwatch.Frequency / rate;
        while (true)
        {
            var left = (due - Stopwatch.GetTimestamp()) * 1000.0 / Stopwatch.Frequency;
            if (left <= 0) break;
            if (left > 2) Thread.Sleep((int)(left - 1));
            else Thread.Yield();
        }
    }
    Console.WriteLine($"{{\"frames\":{frames},\"seconds\":{watch.Elapsed.TotalSeconds:0.00},\"vsync\":{(vsync ? "true" : "false")}}}");
    SDL_DestroyTexture(texture);
    SDL_DestroyRenderer(renderer);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
