namespace Musterfield.Game;

/// <summary>A screen that is open while its panel is shown, and that the back key closes.</summary>
public abstract class UI_Popup : Component
{
    /// <summary>The screen's own node, unless that stays active and a child "All" comes and goes.</summary>
    protected virtual Node Panel => Node;

    public bool Is_Open() => Panel.Shown;

    /// <summary>Closes without a sound.</summary>
    public virtual void Close() => Panel.Hide();

    public virtual void Btn_Close()
    {
        Sound.Click();
        Close();
    }

    public virtual void Back_Key() => Btn_Close();
}
