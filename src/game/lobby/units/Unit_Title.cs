namespace Musterfield.Game;

/// <summary>The grade and the name that a unit's picture wears where the player gets it: reveal, offer and summon.</summary>
public static class Unit_Title
{
    public static void Write(Node holder, UNIT_TYPE type, int grade)
    {
        holder.Find<Label>("OrbLV/Text_LV").Text = $"Lv.{grade + 1}";
        holder.Find<Util_Localization>("UnitName/Text_Name").Set_Key(Unit_Code.Name_Key(type, grade));
    }
}
