/*
 * Assembles the stage scene. Screens creates and links the screen objects, with the UI_Main as the
 * hub through which nearly everything else is reached. Build then makes the HUD and the popup bar
 * ahead of the rest, because AimRewards and the unit list need to find nodes inside them, and
 * finally places all the layouts under one root. OnceWhen is a small component on the HUD that
 * watches the stage's state from frame to frame and starts the reward check.
 */
namespace Musterfield.Scenes;

/// <summary>The hub of the game: the battlefield, the stage screen, and every screen that it opens.</summary>
static class StageScene
{
    public static Node Build()
    {
        var (main, stage, bar) = Screens();
        // The lambda reads the state afresh each time it is asked, so CHK_Reward runs in the first
        // frame that finds the stage in STAGE_BUY, not at the moment the state changes.
        var hud = HudLayout
            .Build(main)
            .With(new OnceWhen(() => stage.Get_State() == STAGE_STATE.STAGE_BUY, main.CHK_Reward));
        // Built before the tree because AimRewards searches it, and placed in the tree later as
        // the same node.
        var barView = PopupBarLayout.Build(bar);
        AimRewards(main, hud, barView);
        UnitListLayout.Fill(hud.Find("UI_Unit_List"), main);
        // Looked up after Fill, so that the search also covers whatever Fill has put under the
        // list.
        main.m_UI_ES.m_RTF_Target_Unit_UnPack = hud.Find("UI_Unit_List/Btn_Help");

        // Screens created inline in this list are given no field on main or stage here; where a
        // link is set, it runs only from them to the hub. To let the hub open such a screen,
        // create it in Screens instead and pass the field to its layout.
        return new Node("Stage").Holding(
            BattlefieldLayout.Build(stage),
            TitleLayout.Build(stage.m_UI_Title!),
            TitleLayout.Result(stage),
            TransitionLayout.Build(new() { m_Stage = stage }),
            // The stage screen and its own popups
            // The drifting coin passes behind the stage screen's buttons, which stay within reach.
            FlyingCoinLayout.Build(main.m_UI_Bonus),
            hud,
            BoardLayout.Build(new()),
            WinLayout.Build(main.m_UI_Result_Win),
            DefeatLayout.Build(main.m_UI_Result_Defeat),
            PauseLayout.Build(main.m_UI_Pause),
            UnitDeleteLayout.Build(main.m_UI_Unit_Del),
            SettingsLayout.Build(main.m_UI_Setting),
            ReviewLayout.Build(main.m_UI_Review),
            StarterBonusLayout.Build(main.m_UI_Tuto_Bonus),
            // Pages
            barView,
            CollectionLayout.Build(main.m_UI_Unit_Info),
            TrainingLayout.Build(main.m_UI_Training),
            ShopLayout.Build(main.m_UI_Shop),
            SummonLayout.Build(main.m_UI_Shop.m_UI_Unit_Box_Result),
            ShopLayout.Exchange(main.m_UI_Shop.m_UI_Shop_Gold),
            // Units
            SoulFlightLayout.Build(main.m_UI_ES),
            OfferLayout.Build(main.m_UI_Unit_UnPack),
            OfferInfoLayout.Build(main.m_UI_Unit_UnPack_Info),
            RevealLayout.Build(main.m_UI_Unit_New),
            AbilityLayout.Build(new UI_Unit { m_UI_Main = main }),
            // Older pieces that nothing opens
            HeldRoomLayout.Build(new UI_Unit_Room { m_UI_Main = main }),
            OfferPanelLayout.Build(
                new UI_Unit_UnPack_List { m_UI_Main = main, m_UI_Unit_UnPack = main.m_UI_Unit_UnPack }
            ),
            TailLayout.Build(new Effect_UnPack_Tail_MGR()),
            // Rewards
            PiggyBankLayout.Build(main.m_UI_Gold_Pig),
            AttendanceLayout.Build(main.m_UI_Attendance_Reward),
            TimeBonusLayout.Build(main.m_UI_Time_Bonus),
            FlyingCoinLayout.AdBonus(main.m_UI_Bonus.m_UI_Ad_Bonus),
            // Over everything
            QuitLayout.Build(main.m_UI_Quit),
            FlyInLayout.Build(main.m_UI_RE),
            FlyInLayout.Coins(main.m_UI_RH!),
            ToastLayout.Build(main.m_UI_Alram)
        );
    }

    /// <summary>Every screen of the scene, and the screens each one opens or reports to.</summary>
    static (UI_Main, Stage, UI_Popup_Top) Screens()
    {
        var main = new UI_Main();
        // Main and stage refer to each other, so one has to exist first: the stage takes main in
        // its initializer, and main gets the stage just after.
        var stage = new Stage
        {
            m_UI_Main = main,
            m_UI_Title = new(),
            m_Camera_Mgr = new(),
        };
        var bar = new UI_Popup_Top { m_UI_Main = main };

        main.m_Stage = stage;
        main.m_UI_Popup_Top = bar;
        // Both sides hold the one camera manager that the stage's initializer created, so this
        // line has to follow it.
        main.m_Camera_Mgr = stage.m_Camera_Mgr;
        main.m_UI_Alram = new();
        main.m_UI_RE = new() { m_UI_Main = main, m_UI_Popup_Top = bar };
        main.m_UI_Result_Win = new();
        main.m_UI_Result_Defeat = new();
        main.m_UI_Pause = new() { m_UI_Main = main };
        main.m_UI_Quit = new();
        main.m_UI_Unit_Del = new() { m_Stage = stage };

        main.m_UI_Setting = new();
        main.m_UI_Review = new() { m_UI_Main = main };
        main.m_UI_Tuto_Bonus = new() { m_Stage = stage };
        // Created ahead of the collection and the offer's info, which both take this same reveal
        // screen. If it were assigned after them, they would copy a field that is not yet set.
        // RevealLayout builds it once for all its users.
        main.m_UI_Unit_New = new() { m_UI_Main = main };

        main.m_UI_Unit_Info = new()
        {
            m_UI_Main = main,
            m_UI_Popup_Top = bar,
            m_Stage = stage,
            m_UI_Unit_New = main.m_UI_Unit_New,
        };
        main.m_UI_Unit_List = new() { m_UI_Main = main };
        main.m_UI_ES = new() { m_UI_Main = main };
        main.m_UI_Unit_UnPack = new() { m_UI_Main = main };
        main.m_UI_Unit_UnPack_Info = new() { m_UI_Unit_New = main.m_UI_Unit_New };

        // The summon result and the exchange live only on the shop, so Build passes them to their
        // layouts through m_UI_Shop.
        main.m_UI_Shop = new()
        {
            m_UI_Main = main,
            m_UI_Popup_Top = bar,
            m_UI_Unit_Box_Result = new(),
            m_UI_Shop_Gold = new(),
        };
        main.m_UI_Training = new() { m_UI_Main = main, m_UI_Popup_Top = bar };

        main.m_UI_Gold_Pig = new() { m_UI_Main = main };
        main.m_UI_Attendance_Reward = new() { m_UI_Main = main };
        main.m_UI_Time_Bonus = new() { m_UI_Main = main };
        // The advert popup hangs on the bonus, not on main, and FlyingCoinLayout builds the two
        // with separate calls.
        main.m_UI_Bonus = new()
        {
            m_UI_Ad_Bonus = new() { m_UI_Main = main },
            m_Stage = stage,
        };
        // Has to be set before AimRewards runs, which writes to its fields; the `!` there only
        // quiets the compiler and does not check for null.
        main.m_UI_RH = new();
        return (main, stage, bar);
    }

    /// <summary>Rewards fly to the stage screen's counters.</summary>
    static void AimRewards(UI_Main main, Node hud, Node barView)
    {
        // The pooled effect and the single coins share one target, so both kinds of token land on
        // the same HUD icon.
        main.m_UI_RE.m_TF_Target_Gold = main.m_UI_RH!.m_TF_Target_Gold = hud.Find("UI_Top/Panel_A/Gold/IMG_Icon");
        main.m_UI_RE.m_TF_Target_Jewel = main.m_UI_RH!.m_TF_Target_Jewel = hud.Find("UI_Top/Panel_A/Jewel/IMG_Icon");
        main.m_UI_RE.m_TF_Target_Shop = hud.Find("UI_Left/Btn_Shop");

        // Over a page, rewards fly to the bar above it instead.
        main.m_UI_RE.m_TF_Target_Gold_Popup = barView.Find("Top/Unit_Gold/IMG_Icon");
        // Gold and jewels have a target in the HUD and another in the bar. Fragments and crystals
        // are given only the bar's, in the two lines below.
        main.m_UI_RE.m_TF_Target_Jewel_Popup = barView.Find("Top/Unit_Jewel/IMG_Icon");
        main.m_UI_RE.m_TF_Target_Fragment = barView.Find("Top/Unit_Fragment/IMG_Icon");
        main.m_UI_RE.m_TF_Target_Crystal = barView.Find("Top/Unit_Crystal/IMG_Icon");
    }

    /// <summary>Calls once, in the first frame in which a condition holds.</summary>
    sealed class OnceWhen(Func<bool> condition, Action act) : Component
    {
        /// <summary>
        /// Goes from false to true and is not set back, so the action runs at most once for each
        /// component.
        /// </summary>
        bool _done;

        /// <summary>
        /// If the condition reads false, true, true over three frames, the action runs in the
        /// second frame only.
        /// </summary>
        protected override void OnFrame()
        {
            // The flag is tested first, so the condition is no longer evaluated once the action
            // has been started.
            if (_done || !condition())
                return;
            // Set before the call, so an action that throws, or that leads back into this method,
            // is not started a second time.
            _done = true;
            act();
        }
    }
}
