/*
 * Assembles the lobby in two passes. Screens creates the screen objects and links them to one
 * another, then Build hands them to the layouts that make their nodes. Some links lead to nodes
 * instead of screens and can only be set once those nodes exist, so the ground, transition, bar
 * and menu are built into locals before the tree is put together. A new screen therefore needs its
 * object and links in Screens and its layout call in Build's tree.
 */
namespace Musterfield.Scenes;

/// <summary>The training ground, the lobby screen, the bottom menu, and every screen that they open.</summary>
static class LobbyScene
{
    public static Node Build()
    {
        // The bar is returned as well because its layout, its settings popup and the reward
        // targets below all start from it.
        var (lobby, menu, bar) = Screens();
        // One chest node serves two owners: the time bonus screen keeps a reference to it, and the
        // training ground is built with it. It has to exist before the next line, which also fills
        // the lobby's m_TB_Pig through its `out` argument.
        var chest = lobby.m_UI_Time_Bonus.m_TF_TreasureChest = TrainingGround.SuppliesChest();
        var ground = TrainingGround.Build(lobby.m_Lobby, chest, out lobby.m_TB_Pig);
        menu.m_GO_Lobby = ground;
        var transition = TransitionLayout.Build(lobby.m_UI_Transition);
        menu.m_GO_Transition = transition;
        // The layer is derived from the bar's own, so the block stays one step above the bar even
        // if Order.CurrencyBar changes.
        lobby.m_GO_Canvas_Block = Holder("Canvas_Block").OnLayer(Order.CurrencyBar + 1).Blocking();

        // Rewards fly to the bar's counters, and stamps and the like to the shop's tab.
        var barView = LobbyBarLayout.Build(bar);
        // Kept in a local, like barView, because it is searched for a target below and then placed
        // in the tree. Building it twice would leave the target on a node outside the scene.
        var menuView = MenuLayout.Build(menu);
        // Only the targets are set here. FlyInLayout.Build gives the same object its sprites and
        // curve further down.
        var flyIn = lobby.m_UI_RE;
        // These paths repeat node names set elsewhere: "Top" and the "Unit_" names come from
        // LobbyBarLayout.Amounts, so renaming one there means changing it here too.
        flyIn.m_TF_Target_Gold = barView.Find("Top/Unit_Gold/IMG_Icon");
        flyIn.m_TF_Target_Jewel = barView.Find("Top/Unit_Jewel/IMG_Icon");
        flyIn.m_TF_Target_Fragment = barView.Find("Top/Unit_Fragment/IMG_Icon");
        flyIn.m_TF_Target_Crystal = barView.Find("Top/Unit_Crystal/IMG_Icon");
        flyIn.m_TF_Target_Shop = menuView.Find("UI_Icon/Icon_Menu_4");

        // The layout calls run from top to bottom, as C# evaluates arguments in order, and the
        // children are handed over in that same order.
        return new Node("Lobby").Holding(
            ground,
            // These step before the lobby, so that the back key closes them and nothing beneath them.
            BattlePassLayout.Build(lobby.m_UI_Battle_Pass),
            PeriodBonusLayout.Build(lobby.m_UI_Period_Bonus),
            GiftLayout.Welcome(lobby.m_UI_PreRegistration_Bonus),
            LobbyLayout.Build(lobby),
            menuView,
            barView,
            lobby.m_GO_Canvas_Block,
            transition,
            SettingsLayout.Build(bar.m_UI_Setting),
            // Tabs
            CollectionLayout.Build(lobby.m_UI_Unit_Info),
            RevealLayout.Build(lobby.m_UI_Unit_Info.m_UI_Unit_New),
            MasterStoneLayout.Build(lobby.m_UI_Master_Stone),
            TrainingLayout.Build(lobby.m_UI_Training),
            ShopLayout.Build(lobby.m_UI_Shop),
            SummonLayout.Build(lobby.m_UI_Shop.m_UI_Unit_Box_Result),
            ShopLayout.Exchange(lobby.m_UI_Shop.m_UI_Shop_Gold),
            AbilityLayout.Build(lobby.m_UI_Ability!),
            // Rewards
            AttendanceLayout.Build(lobby.m_UI_Attendance_Reward),
            TimeBonusLayout.Build(lobby.m_UI_Time_Bonus),
            PiggyBankLayout.Build(lobby.m_UI_Gold_Pig),
            BattleSpeedLayout.Build(lobby.m_UI_Battle_Speed),
            ProductLayout.Build(lobby.m_UI_Product),
            DungeonLayout.Build(lobby.m_UI_Dungeon),
            GiftLayout.Half(lobby.m_UI_Half_Bonus),
            TimeBonusLayout.Hand(lobby.m_UI_Time_Bonus),
            // Over everything
            FlyInLayout.Build(lobby.m_UI_RE),
            RewardListLayout.Build(new() { m_UI_Lobby = lobby }),
            ToastLayout.Build(lobby.m_UI_Alram)
        );
    }

    /// <summary>Every screen of the scene, and the screens each one opens or reports to.</summary>
    static (UI_Lobby, UI_Main_Menu, UI_Top) Screens()
    {
        // These three come first because the screens below point back to them. The menu takes the
        // lobby and the bar takes the menu, so their order matters as well; the lobby gets its own
        // links to both afterwards, which closes the circle.
        var lobby = new UI_Lobby();
        var menu = new UI_Main_Menu { m_UI_Lobby = lobby };
        var bar = new UI_Top { m_UI_Setting = new(), m_UI_Main_Menu = menu };

        lobby.m_Lobby = new();
        lobby.m_UI_Top = bar;
        lobby.m_UMM = menu;
        lobby.m_UI_Alram = new();
        lobby.m_UI_RE = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Transition = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Master_Stone = new();
        lobby.m_UI_Dungeon = new();

        // The reveal screen is created inside its owner and has no field on the lobby, so Build
        // reaches it through m_UI_Unit_Info.
        lobby.m_UI_Unit_Info = new()
        {
            m_UI_Lobby = lobby,
            m_UI_Top = bar,
            m_UI_Unit_New = new(),
        };
        lobby.m_UI_Shop = new()
        {
            m_UI_Lobby = lobby,
            m_UI_Top = bar,
            m_UI_Unit_Box_Result = new(),
            m_UI_Shop_Gold = new(),
        };
        lobby.m_UI_Training = new() { m_UI_Lobby = lobby, m_UI_Top = bar };
        // The menu shares the lobby's instance. A second `new()` here would give the menu a screen
        // that no layout has built.
        menu.m_UI_Training = lobby.m_UI_Training;

        lobby.m_UI_Attendance_Reward = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Time_Bonus = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Gold_Pig = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Battle_Speed = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Battle_Pass = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Product = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Ability = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Period_Bonus = new() { m_UI_Lobby = lobby };
        lobby.m_UI_PreRegistration_Bonus = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Half_Bonus = new() { m_UI_Lobby = lobby };
        return (lobby, menu, bar);
    }
}
