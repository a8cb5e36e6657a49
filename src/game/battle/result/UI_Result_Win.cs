/*
 * Runs the win screen on top of the wheel, fades and advert claim of UI_Result. Result_Win_Open
 * first advances the progress on a first clear, then sets up the widgets, sends the stage events
 * and starts the fade-in. Btn_Next and a paid claim both end in Result_Finish, which moves the
 * selected stage on before the base class saves.
 */
namespace Musterfield.Game;

/// <summary>After a win. A first clear advances the player's stage and fills the piggy bank.</summary>
public sealed partial class UI_Result_Win : UI_Result
{
    const int PIGGY_BANK_FILL = 16;
    const int LAST_EVENT_STAGE_INDEX = 50;

    static readonly int[] MILESTONES =
    [
        1,
        5,
        10,
        20,
        30,
        40,
        50,
        60,
        80,
        100,
        125,
        150,
        175,
        200,
        225,
        250,
        275,
        300,
        325,
        350,
        500,
        700,
        800,
        900,
        1000,
        2000,
        3000,
        4000,
        5000,
        10000,
    ];

    public Node m_GO_Btn_Next => Node.Find("Popup/Btn_Next");

    protected override Node Close_Button => m_GO_Btn_Next;

    protected override string Earned_Gold_Path => "IMG_Title/Text_Gold";

    protected override string Placement => "Win";

    public void Result_Win_Open()
    {
        Open();
        var data = Game_Data.I;
        bool tutorial = Game_Setting.I.bTUTORIAL;
        if (!tutorial && data.Get_Stage_Index_Select() == data.Get_Stage_Index())
            First_Clear(data);

        // Passing itself as Win makes the wheel use its win rates.
        Set_Up(this, null);
        if (tutorial)
        {
            // The first win pays nothing extra: the tutorial's screen offers no advert.
            data.Set_Tuto_Finish(1);
            Claim_Button.Hide();
        }
        else
            Show_Claim();

        // Read after First_Clear, so a first clear of index 4 reports 5, as Z_WIN_STAGE_005 and
        // stage_05. A replay reports the index unchanged.
        int cleared = data.Get_Stage_Index();
        if (cleared <= LAST_EVENT_STAGE_INDEX)
            Game_Event.I.Send_Event_FB($"Z_WIN_STAGE_{cleared:D3}");
        if (Array.IndexOf(MILESTONES, cleared) >= 0)
            Game_Event.I.Send_Event_Stage($"stage_{cleared:D2}", false);

        Begin_Fade_In();
    }

    // Nothing is saved until the screen closes.
    void First_Clear(Game_Data data)
    {
        // With a DUNGEON_TOTAL of 100, clearing index 99 gives 100, which is no valid index: the
        // index stays at 99 and the last-stage flag is set instead.
        int next = data.Get_Stage_Index() + 1;
        if (next < Game_Setting.I.DUNGEON_TOTAL)
            data.Set_Stage_Index(next);
        else
        {
            data.Set_Dungeon_Last(true);
            Log.Info("===>> 마지막 스테이지 클리어 했다!!");
        }
        data.Set_Win_CHK(next);
        data.Set_Gold_Pig_Value(Saturate.Add(data.Get_Gold_Pig_Value(), PIGGY_BANK_FILL));
    }

    public void Btn_Next() => Close_Without_Bonus();

    protected override void Pay_Claim()
    {
        Game_Event.I.Send_Event("ad_win_reward_gold", bAnalytics: true);
        Game_Event.I.Send_Event_FB("Z_AD_Dungen_Win");
        Game_Data.I.Set_Reward_Ad_Onec(1);
        Result_Finish(m_Gold_Reward);
    }

    public override void Result_Finish(int Gold)
    {
        // Must come before the base call, which saves the game data.
        Game_Data.I.Set_Stage_Index_Select(Game_Data.I.Get_Stage_Index());
        base.Result_Finish(Gold);
    }
}
