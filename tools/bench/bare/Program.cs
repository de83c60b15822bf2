// The least that a program on the game's libraries does: a window, a database, a JSON round trip and one frame.
using Newtonsoft.Json;
using SDL;
using SkiaSharp;
using SQLite;
using static SDL.SDL3;

unsafe
{
    // The hints come before SDL_Init because the video driver is chosen there.
    SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Pairlane", 540, 960, 0);

    using var database = new SQLiteConnection(":memory:");
    // The JSON goes through the database as a bound parameter and is parsed again, so both
    // libraries do real work before the first picture.
    var json = database.ExecuteScalar<string>("SELECT ?", JsonConvert.SerializeObject(new Greeting { Text = "Pairlane" }));
    var greeting = JsonConvert.DeserializeObject<Greeting>(json)!;

    var target = SDL_GetWindowSurface(window);
    var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
    // Skia draws straight into the window's own pixels, with SDL's pitch as the row length, so the
    // update below has only to show them.
    using var surface = SKSurface.Create(format, target->pixels, target->pitch);
    using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "font.ttf")), 48);
    surface.Canvas.Clear(SKColors.White);
    surface.Canvas.DrawText(greeting.Text, 40, 100, SKTextAlign.Left, font, new SKPaint());
    SDL_UpdateWindowSurface(window);

    SDL_Event next;
    // Sleeps between events and keeps the window up until it is told to quit.
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT) { }
}

sealed class Greeting
{
    public string Text = "";
}
