namespace Musterfield.Game;

/// <summary>The starter army that follows the tutorial. However it is closed, the player gets it.</summary>
public sealed partial class UI_Tuto_Bonus : UI_Popup
{
    public const int RANGE_COUNT = 3;
    public const int MELEE_COUNT = 2;

    public Stage m_Stage = null!;

    /// <summary>Units of the bonus still on their way: it stays owed until the last has stood on the grid.</summary>
    int m_Arriving;

    public bool Is_Arriving() => m_Arriving > 0;

    /// <summary>The log's line when the bonus is offered.</summary>
    public const string OPEN_LINE = "===>> Tuto_Bonus : open";

    public void Open_UI_Tuto_Bonus()
    {
        Sound.Popup();
        Node.Show();
        Log.Info(OPEN_LINE);
    }

    public void Btn_Get()
    {
        if (Is_Arriving())
            return;
        Sound.Click();
        m_Arriving = RANGE_COUNT + MELEE_COUNT;
        for (int i = 0; i < RANGE_COUNT + MELEE_COUNT; i++)
            m_Stage.Unit_Add_My(
                i < RANGE_COUNT ? UNIT_TYPE.UNIT_RANGE : UNIT_TYPE.UNIT_MELEE,
                0,
                bTuto: false,
                _ =>
                {
                    if (--m_Arriving == 0)
                        Game_Data.I.Set_Tuto_Finish(0);
                }
            );
        Sound.Play(Def_SOUND.SOUND_UNIT_MERGR);
        Game_Data.I.Save_Game_Data();
        Close();
    }

    public override void Btn_Close() => Btn_Get();
}
