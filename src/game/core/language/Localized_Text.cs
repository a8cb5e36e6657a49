using System.Runtime.InteropServices;

namespace Musterfield.Game;

/// <summary>
/// Keeps the label on its node showing a text with numbers in it, through every change of language. An empty key
/// shows nothing until a screen gives it one.
/// </summary>
public abstract class Localized_Text(string key) : Component
{
    readonly List<int> m_Drawn_Numbers = [];
    string m_Key = key;
    string? m_Drawn_Text;
    double m_Shown_At;

    /// <summary>The text's key.</summary>
    public string myString => m_Key;

    /// <summary>Shows another text, such as the name of another unit, and keeps that one through changes of language.</summary>
    public void Set_Key(string key)
    {
        m_Key = key;
        if (IsRunning)
            Take_Pattern();
        else
            (m_S, m_Drawn_Text) = (null, null);
    }

    /// <summary>The pattern; null until the node is first shown.</summary>
    public string? m_S { get; private set; }

    protected Label Label => field ??= Node.Get<Label>();

    protected override void OnShown()
    {
        m_Shown_At = Time.RealElapsed;
        Engine.Texts.LocaleChanged += Take_Pattern;
        Take_Pattern();
    }

    protected override void OnHidden() => Engine.Texts.LocaleChanged -= Take_Pattern;

    /// <summary>Draws the stored numbers.</summary>
    protected abstract void Redraw();

    /// <summary>A screen shows itself first and stores its numbers second, so those still count in that frame.</summary>
    protected void Store(ref int stored, int number)
    {
        stored = number;
        if (IsRunning && m_Shown_At == Time.RealElapsed)
            Redraw();
    }

    /// <summary>Drawing the same numbers again costs nothing, so a countdown may do it every frame.</summary>
    protected void Draw(params ReadOnlySpan<int> numbers)
    {
        if (m_S is null)
            return;

        if (m_Drawn_Text is null || !numbers.SequenceEqual(CollectionsMarshal.AsSpan(m_Drawn_Numbers)))
        {
            m_Drawn_Numbers.Clear();
            m_Drawn_Numbers.AddRange(numbers);
            m_Drawn_Text = Text_Pattern.Fill(Engine, m_Key, [.. m_Drawn_Numbers.Cast<object>()]);
        }
        Label.Text = m_Drawn_Text;
    }

    void Take_Pattern()
    {
        m_S = m_Key.Length == 0 ? null : Engine.Texts[m_Key];
        m_Drawn_Text = null;
        Redraw();
    }
}
