namespace Musterfield.Game;

/// <summary>The welcome gift: a few jewels, once per player.</summary>
public sealed partial class UI_PreRegistration_Bonus : UI_Shared_Popup
{
    public int m_Jewel_Bonus = 10;

    /// <summary>The lobby shows the gift until it is taken.</summary>
    public bool CHK_PreRegistration_Bonus() => !Game_Data.I.Get_PreRegistration_Bonusl();

    public void Open_UI_PreRegistration_Bonus()
    {
        Node.Show();
        Sound.Popup();
    }

    protected override void OnFirstFrame() =>
        Node.Find<Label>("Popup/Bonus_List/IMG_Jewel/Text (TMP)").Number = m_Jewel_Bonus;

    // The lobby's chain of popups does not know this one, so it answers the back key itself.
    protected override void OnFrame()
    {
        if (Input.Take(Key.Back))
            Back_Key();
    }

    public void Btn_Get()
    {
        Sound.Click();
        // The gift is paid once, however often the popup is shown.
        if (CHK_PreRegistration_Bonus())
        {
            Grant(REWARD_TYPE.JEWEL, m_Jewel_Bonus);
            Game_Data.I.Set_PreRegistration_Bonus(true);
            Game_Data.I.Save_Game_Data();
        }
        Close();
    }
}
