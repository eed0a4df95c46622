namespace Palisade.Content.Screens;

/// <summary>The sort orders of the canvases, back to front.</summary>
public static class Depth
{
    public const int Blood = 5;
    public const int Hud = 10;
    public const int GameOver = 15;
    public const int Screens = 20;
    public const int Windows = 100;
    public const int Popups = 200;
    public const int Tutorial = 300;
    public const int Notices = 400;
    public const int Fader = 500;
    public const int Loading = 600;

    /// <summary>Ad cards and the billing sheet.</summary>
    public const int Services = 700;
}
