namespace Musterfield.Game;

/// <summary>
/// A handful of jewels, given as it is closed, with the gold of the last battle flying in after them if it has not
/// arrived yet.
/// </summary>
public sealed partial class UI_Half_Bonus : UI_Shared_Popup
{
    protected override void OnFirstFrame() =>
        Node.Find<Label>("Popup/Bonus_List/Btn_Slot_Jewel/On/Text (TMP)").Number = Game_Data.I.Get_Half_Bonus();

    public override void Btn_Close()
    {
        Sound.Click();
        Close();
        int jewels = Game_Data.I.Get_Half_Bonus();
        Game_Data.I.Add_Jewel(jewels);
        Game_Data.I.Save_Game_Data();
        Fly_In(REWARD_TYPE.JEWEL, jewels);
        if (Game_Data.I.Take_Reward_Gold() is var gold and > 0)
            Fly_In(REWARD_TYPE.GOLD, gold);
    }
}
