namespace Wanders.Game.Look;

/// <summary>The order of the canvases, back to front.</summary>
public static class Layer
{
    // In the world.
    public const int Place = 0;
    public const int Map = 10;

    // On the screen.
    public const int Hud = 100;
    public const int Page = 200;
    public const int Popup = 300;

    /// <summary>The carrot counter stays in sight over pages, so they keep their top left corner free.</summary>
    public const int Counter = 400;
    public const int Tutorial = 500;
    public const int Dialogue = 600;
    public const int CashShop = 700;
    public const int CrossPromo = 750;
    public const int RewardPrompt = 800;
    public const int Toast = 850;
    public const int Fade = 900;
    public const int Loading = 1000;
    public const int Splash = 1050;
    public const int Notice = 1100;
    public const int Framework = 2000;
    public const int Interlude = 3000;
    public const int Qa = 4000;
}
