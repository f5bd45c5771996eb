namespace Knockabout.Content;

/// <summary>Which canvas lies over which, from back to front.</summary>
public static class CanvasOrder
{
    public const int Glare = -10;
    public const int Hud = 0;
    public const int Menus = 10;
    public const int Guide = 20;
    public const int Navigator = 30;
    public const int Loading = 40;
    public const int Ads = 50;
    public const int Toasts = 60;
}
