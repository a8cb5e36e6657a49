/*
 * Binds the labels of one ability row by their paths in the scene, and fills them from a level.
 * Bind must run before Refresh, because the label fields are null until then.
 */
using System.Globalization;

namespace Musterfield.Game;

/// <summary>One row of an ability screen: the level, its effect and the price label.</summary>
public class Ability_Slot
{
    /// <summary>
    /// In percent: level 25 shows as 2.5%.
    /// </summary>
    const float EFFECT_PER_LEVEL = 0.1f;

    public Util_Localization m_Text_Local_LV = null!;
    public Label m_TMP_Ability = null!;
    public Label m_TMP_Price = null!;

    public void Bind(Node row)
    {
        m_Text_Local_LV = row.Find<Util_Localization>("IMG_BG/Text_LV");
        m_TMP_Ability = row.Find<Label>("IMG_BG/Text_Ability");
        m_TMP_Price = row.Find<Label>("Btn_Upgrade/IMG_BG/Text_Price");
    }

    public void Refresh(int level)
    {
        m_Text_Local_LV.RefreshString(level);
        m_TMP_Ability.Text = $"{(level * EFFECT_PER_LEVEL).ToString(CultureInfo.CurrentCulture)}%";
        // The price shown is the level itself, so level 25 shows 25.
        m_TMP_Price.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Five rows, bound to the children of a list's "Main_List".</summary>
    public static T[] Bind_List<T>(Node panel)
        where T : Ability_Slot, new()
    {
        // Child i becomes the row of ability i, so the children must stand in the order of
        // ABILITY_TYPE, and there must be at least five.
        var rows = panel.Find("Main_List").Children;
        var slots = new T[(int)ABILITY_TYPE.TOTAL];
        for (int i = 0; i < slots.Length; i++)
            (slots[i] = new T()).Bind(rows[i]);
        return slots;
    }
}

public sealed class Unit_Ability_Slot : Ability_Slot;
