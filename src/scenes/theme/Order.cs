namespace Musterfield.Scenes;

/// <summary>Sorting orders, back to front.</summary>
public static class Order
{
    /// <summary>Health bars, grade numbers and floating gold: above the world, below all screens.</summary>
    public const int OverWorld = -10;

    public const int Hud = 0;

    /// <summary>The stage's title: over the stage screen, under the pages that the player may open meanwhile.</summary>
    public const int Title = 10;

    /// <summary>The shop, the training track and the collection.</summary>
    public const int Page = 15;

    public const int Menu = 20;

    /// <summary>The level-up popup raises the bar to 32 while it is open.</summary>
    public const int CurrencyBar = 22;

    public const int LevelUp = 27;
    public const int Popup = 40;
    public const int PopupOverPopup = 50;
    public const int OpenList = 55;
    public const int FlyIn = 60;
    public const int Toast = 70;
    public const int Cover = 80;

    /// <summary>That saves fail: over everything, the wipes between scenes too.</summary>
    public const int Notice = 90;
}
