namespace Musterfield.Game;

// The price, the two buy buttons with their free unit, and the battle button with its speed toggle.
public sealed partial class UI_Main
{
    const int LAST_BUY_EVENT_STAGE_INDEX = 30;
    const float BATTLE_SPEED = 2;

    static readonly Color DISABLED_TINT = new(0.6037736f, 0.5211819f, 0.5211819f, 1);

    /// <summary>The price in gold of the next unit, as both buy buttons show it.</summary>
    public int m_Unit_Price;

    /// <summary>How often the free unit has been offered in this scene.</summary>
    public int m_CHK_Ads_Plus_Unit;

    public int m_Reward_Process;
    public UNIT_TYPE m_Reward_Unit;

    readonly Advert_Wait m_Free_Unit_Ad = new();

    /// <summary>A battle that was asked for before the grid had settled.</summary>
    bool m_bBattle_Waiting;

    Node m_GO_Btn_Range = null!;
    Node m_GO_Btn_Melee = null!;
    Node m_GO_Btn_Unit_Del = null!;
    Node m_GO_UI_Unit_Del = null!;
    Node m_GO_Battle_Speed = null!;
    Node m_GO_Battle_Speed_On = null!;
    Node m_GO_Battle_Speed_Off = null!;

    void Find_Buttons()
    {
        m_GO_Btn_Range = m_GO_UI_Bottom.Find("Btn_Card_A");
        m_GO_Btn_Melee = m_GO_UI_Bottom.Find("Btn_Card_B");
        m_GO_Btn_Unit_Del = m_GO_UI_Bottom.Find("Btn_Unit_Del");
        m_GO_UI_Unit_Del = Node.Find("UI_Unit_Del");
        m_GO_Battle_Speed = m_GO_UI_Bottom.Find("Btn_Battle_Speed");
        m_GO_Battle_Speed_On = m_GO_Battle_Speed.Find("IMG_Icon/IMG_On");
        m_GO_Battle_Speed_Off = m_GO_Battle_Speed.Find("IMG_Icon/IMG_Off");
    }

    void Show_Battle_Speed()
    {
        int charges = Game_Data.I.Get_Battle_Speed();
        m_GO_Battle_Speed.Shown = charges > 0;
        if (charges <= 0)
            return;
        m_GO_Battle_Speed.Find<Util_Localization>("GO/Text_Count").Set_Number(charges);
        m_GO_Battle_Speed_On.Show();
        m_GO_Battle_Speed_Off.Hide();
    }

    public void Calcu_Price()
    {
        m_Unit_Price = Game_Data.I.Get_Calcul_Unit_Price();
        if (!m_bReady)
            return;
        m_GO_Btn_Range.Find<Label>("GO/Text_Gold").Number = m_Unit_Price;
        m_GO_Btn_Melee.Find<Label>("GO/Text_Gold").Number = m_Unit_Price;
    }

    public void Open_Shop()
    {
        m_GO_Btn_Range.Show();
        m_GO_Btn_Melee.Show();
        Refresh_Shop();
    }

    /// <summary>
    /// Gold variants while gold covers the price; the free variant once per scene when it does not and an
    /// advert is ready; otherwise both buttons are disabled.
    /// </summary>
    public void Refresh_Shop()
    {
        if (!m_bReady)
            return;

        bool affordable = Game_Data.I.Get_Gold() >= m_Unit_Price;
        bool free = !affordable && m_CHK_Ads_Plus_Unit == 0 && Game_Advert.I.Is_Ready_RewardAd();
        if (free)
            m_CHK_Ads_Plus_Unit++;
        bool enabled = affordable || free;

        Dress_Buy_Button(m_GO_Btn_Range, free, enabled, enabled ? m_SPR_Btn_Range_On : m_SPR_Btn_Range_Off);
        Dress_Buy_Button(m_GO_Btn_Melee, free, enabled, enabled ? m_SPR_Btn_Melee_On : m_SPR_Btn_Melee_Off);
    }

    static void Dress_Buy_Button(Node button, bool free, bool enabled, Sprite? face)
    {
        button.Find("GO").Shown = !free;
        button.Find("GO_Free").Shown = free;
        button.Get<Button>().Enabled = enabled;
        var icon = button.Find<Picture>("IMG_Icon");
        var image = button.Find<Picture>("IMG_Icon/IMG");
        icon.Tint = image.Tint = enabled ? Color.White : DISABLED_TINT;
        image.Sprite = face;
    }

    public void Btn_Buy_Range() => Buy(UNIT_TYPE.UNIT_RANGE, m_GO_Btn_Range, "Free_Range");

    public void Btn_Buy_Melee() => Buy(UNIT_TYPE.UNIT_MELEE, m_GO_Btn_Melee, "Free_Melee");

    void Buy(UNIT_TYPE UT, Node button, string placement)
    {
        Sound.Click();
        if (m_Stage.Is_Slot_Full())
        {
            m_UI_Alram.Set_Alarm("KEY_FULL_UNIT_SLOT");
            return;
        }

        var data = Game_Data.I;
        if (data.Get_Gold() >= m_Unit_Price)
        {
            // The spent gold reaches the file with the army list, once the unit has arrived.
            data.Add_Gold(-m_Unit_Price);
            m_Stage.Unit_Add_My(UT, 0, false);
            Sound.Play(Def_SOUND.SOUND_UNIT_MERGR);
            data.Set_Buy_Count_Unit(Saturate.Add(data.Get_Buy_Count_Unit(), 1));
            Calcu_Price();
            Refresh_Gold();
            if (data.Get_Stage_Index() <= LAST_BUY_EVENT_STAGE_INDEX)
                Game_Event.I.Send_Event_FB($"Z_UNIT_STAGE_{data.Get_Stage_Index() + 1:D3}");
        }
        else if (button.Find("GO_Free").Shown)
        {
            m_Reward_Process = 1;
            m_Reward_Unit = UT;
            m_Free_Unit_Ad.Begin(placement);
        }
    }

    /// <summary>A free unit costs no gold, does not count as a buy and leaves the price as it was.</summary>
    void Step_Free_Unit()
    {
        if (!m_Free_Unit_Ad.Poll(ref m_Reward_Process))
            return;

        m_Stage.Unit_Add_My(m_Reward_Unit, 0, false);
        Refresh_Shop();
        Game_Event.I.Send_Event_FB(m_Reward_Unit == UNIT_TYPE.UNIT_RANGE ? "Z_AD_UNIT_RANGE" : "Z_AD_UNIT_MELEE");
    }

    public void Btn_Battle()
    {
        // The music changes even when a drag keeps the battle from starting.
        Game_Audio.I.BGM_Play(Def_BGM.BGM_STAGE);
        if (m_bCHK_Unit_Move || m_bBattle_Waiting)
            return;

        // A unit that was ordered but has not arrived yet would miss the battle.
        if (!m_Stage.Is_Settled())
        {
            m_bBattle_Waiting = true;
            Run(Battle_When_Settled());
            return;
        }
        Start_Battle();
    }

    IEnumerable<Wait> Battle_When_Settled()
    {
        yield return Wait.Until(m_Stage.Is_Settled);
        m_bBattle_Waiting = false;
        if (!m_bCHK_Unit_Move)
            Start_Battle();
    }

    void Start_Battle()
    {
        // A refused battle (one side has nobody) must not spend a speed charge.
        if (!m_Stage.Can_Battle())
            return;
        var data = Game_Data.I;
        Sound.Play(Def_SOUND.SOUND_BATTLE);
        data.Set_Earned_Gold(0);
        m_Stage.Battle_Stage();
        m_Camera_Mgr.Camera_Mode_Battle();
        // A pause closed in the buy phase may have doubled the speed already; the battle follows its toggle.
        bool bFast = CHK_Battle_Speed();
        Time.Scale = bFast ? BATTLE_SPEED : 1;
        if (bFast)
            data.Set_Battle_Speed(data.Get_Battle_Speed() - 1);
        data.Save_Game_Data();
    }

    /// <summary>The toggle is shown and on, and a charge is left.</summary>
    public bool CHK_Battle_Speed() =>
        m_bReady && m_GO_Battle_Speed.Shown && m_GO_Battle_Speed_On.Shown && Game_Data.I.Get_Battle_Speed() > 0;

    /// <summary>The speed after a pause: double while the toggle holds, else normal.</summary>
    public float Get_Time_Scale() => CHK_Battle_Speed() ? BATTLE_SPEED : 1;

    public void Btn_Battle_Speed()
    {
        Sound.Click();
        bool on = !m_GO_Battle_Speed_On.Shown;
        m_GO_Battle_Speed_On.Shown = on;
        m_GO_Battle_Speed_Off.Shown = !on;
        m_UI_Alram.Set_Alarm(on ? "KEY_BATTLE_SPEED_ON" : "KEY_BATTLE_SPEED_OFF");
    }
}
