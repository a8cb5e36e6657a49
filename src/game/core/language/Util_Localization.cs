namespace Musterfield.Game;

/// <summary>A text that stores one number.</summary>
public abstract class Localized_Number(string key) : Localized_Text(key)
{
    public int m_Number
    {
        get;
        set => Store(ref field, value);
    }

    public void Set_Number(int number) => m_Number = number;

    public void RefreshString(int number)
    {
        Set_Number(number);
        Redraw();
    }
}

/// <summary>A text with one number, or none.</summary>
public sealed class Util_Localization(string key) : Localized_Number(key)
{
    /// <summary>Shows a text as it stands, until the pattern is next drawn.</summary>
    public void Set_String(string text) => Label.Text = text;

    protected override void Redraw() => Draw(m_Number);
}

/// <summary>A text with one stored number, which can also be drawn with two.</summary>
public sealed class Util_Localization2(string key) : Localized_Number(key)
{
    /// <summary>Stores neither number.</summary>
    public void RefreshString(int first, int second) => Draw(first, second);

    // The 0 keeps a pattern of two numbers readable until they are given.
    protected override void Redraw() => Draw(m_Number, 0);
}

/// <summary>A text with two numbers.</summary>
public sealed class Util_Localization3(string key) : Localized_Text(key)
{
    public int m_Number1
    {
        get;
        set => Store(ref field, value);
    }

    public int m_Number2
    {
        get;
        set => Store(ref field, value);
    }

    public void Set_Number(int first, int second) => (m_Number1, m_Number2) = (first, second);

    public void RefreshString(int first, int second)
    {
        Set_Number(first, second);
        Redraw();
    }

    protected override void Redraw() => Draw(m_Number1, m_Number2);
}

/// <summary>A text with days, hours and minutes.</summary>
public sealed class Util_Localization4(string key) : Localized_Text(key)
{
    public int m_Number1
    {
        get;
        set => Store(ref field, value);
    }

    public int m_Number2
    {
        get;
        set => Store(ref field, value);
    }

    public int m_Number3
    {
        get;
        set => Store(ref field, value);
    }

    public void Set_Number(int days, int hours, int minutes) =>
        (m_Number1, m_Number2, m_Number3) = (days, hours, minutes);

    public void RefreshString(int days, int hours, int minutes)
    {
        Set_Number(days, hours, minutes);
        Redraw();
    }

    protected override void Redraw() => Draw(m_Number1, m_Number2, m_Number3);
}
