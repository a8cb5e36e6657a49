/*
 * Switches the cells of a currency strip on or off for the screen in front, and writes the
 * player's gold and jewels into the first two. Cells are the node's children, matched to
 * PROPERTY_TYPE by position. Each entry point binds them first, so Set_UI may be called before the
 * strip wakes.
 */
using System.Globalization;

namespace Musterfield.Game;

public enum UI_TYPE
{
    UI_NONE,
    UI_ABILITY,
    UI_PRODUCT,
    UI_ATTENDANCE,
    UI_BATTLE_PASS,
    UI_SHOP,
    UI_RESULT_WIN,
    UI_RESULT_DEFEAT,
    UI_TOTAL,
}

/// <summary>The order of the cells of <see cref="UI_Property"/>.</summary>
public enum PROPERTY_TYPE
{
    GOLD,
    JEWEL,
    MEAT,
    IRON,
    CRYSTAL,
    TOTAL,
}

/// <summary>A strip of currency cells, of which each screen shows its own. Only gold and jewels are filled in.</summary>
public sealed partial class UI_Property : Component
{
    Node?[] m_GO_Property = new Node?[(int)PROPERTY_TYPE.TOTAL];
    Label?[] m_TMP_Property = new Label?[(int)PROPERTY_TYPE.TOTAL];

    protected override void OnWake() => Bind();

    protected override void OnShown() => Refresh_Property();

    public void Set_UI(UI_TYPE UT)
    {
        Bind();
        // One flag per cell in PROPERTY_TYPE order: the ability screen hides gold and jewel and
        // shows meat, iron and crystal.
        bool?[]? shown = UT switch
        {
            UI_TYPE.UI_ABILITY => [false, false, true, true, true],
            UI_TYPE.UI_PRODUCT => [false, true, true, true, true],
            UI_TYPE.UI_ATTENDANCE or UI_TYPE.UI_BATTLE_PASS or UI_TYPE.UI_SHOP => [true, true, true, true, true],
            UI_TYPE.UI_RESULT_WIN or UI_TYPE.UI_RESULT_DEFEAT => [true, false, false, false, false],
            _ => null,
        };
        // UI_NONE and UI_TOTAL have no layout, so the cells stay as the last screen left them.
        if (shown is null)
            return;
        for (int k = 0; k < m_GO_Property.Length; k++)
            m_GO_Property[k]?.Shown = shown[k] == true;
    }

    public void Refresh_Property()
    {
        Bind();
        // Bounded by the children present: a strip with a single cell stops before the jewel
        // label, which would be null.
        for (int k = 0; k < Node.Children.Count; k++)
        {
            if (k == (int)PROPERTY_TYPE.GOLD)
                m_TMP_Property[k]!.Text = Game_Data.I.Get_Gold().ToString(CultureInfo.CurrentCulture);
            else if (k == (int)PROPERTY_TYPE.JEWEL)
                m_TMP_Property[k]!.Text = Game_Data.I.Get_Jewel().ToString(CultureInfo.CurrentCulture);
        }
    }

    void Bind()
    {
        // The first cell marks the whole strip as bound, so children added later are not picked
        // up.
        if (m_GO_Property[0] != null)
            return;
        for (int k = 0; k < Node.Children.Count && k < m_GO_Property.Length; k++)
        {
            m_GO_Property[k] = Node.Children[k];
            m_TMP_Property[k] = Node.Children[k].Find<Label>("Text (TMP)");
        }
    }
}
