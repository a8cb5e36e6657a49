namespace Musterfield.Game;

/// <summary>The piggy bank: jewels put by at every first clear of a stage, paid out at once when it is full.</summary>
public sealed partial class UI_Gold_Pig : UI_Shared_Popup
{
    public int m_Max = 330;
    public int m_Value;

    Picture m_IMG_Gage => field ??= Node.Find<Picture>("Popup/IMG_Gage_BG/IMG_Gage");

    Label m_TMP_Value => field ??= Node.Find<Label>("Popup/IMG_Gage_BG/Text (TMP)");

    Button m_Btn_Buy => field ??= Node.Find<Button>("Popup/Btn_Get");

    public void Open_UI_Gold_Pig()
    {
        Node.Show();
        Sound.Popup();

        // What came in above the capacity is lost; the core record keeps the clamp at its next save.
        m_Value = Game_Data.I.Get_Gold_Pig_Value();
        if (m_Value > m_Max)
        {
            m_Value = m_Max;
            Game_Data.I.Set_Gold_Pig_Value(m_Value);
        }

        m_TMP_Value.Text = $"{m_Value}/{m_Max}";
        m_IMG_Gage.Fill = (float)m_Value / m_Max;
        m_Btn_Buy.Enabled = m_Value >= m_Max;
    }

    public void Btn_Buy()
    {
        Sound.Click();
        Grant(REWARD_TYPE.JEWEL, m_Value);
        Game_Data.I.Set_Gold_Pig_Value(0);
        Game_Data.I.Save_Game_Data();
        Close();
    }
}
