namespace Musterfield.Scenes;

/// <summary>The training ground, the lobby screen, the bottom menu, and every screen that they open.</summary>
static class LobbyScene
{
    public static Node Build()
    {
        var lobby = new UI_Lobby();
        var bar = new UI_Top { m_UI_Setting = new() };

        lobby.m_UI_Top = bar;
        lobby.m_UMM = new();
        lobby.m_UI_Alram = new();
        lobby.m_UI_RE = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Transition = new() { m_UI_Lobby = lobby };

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
        };
        lobby.m_UI_Training = new() { m_UI_Lobby = lobby, m_UI_Top = bar };

        lobby.m_UI_Attendance_Reward = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Time_Bonus = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Gold_Pig = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Battle_Speed = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Battle_Pass = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Product = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Period_Bonus = new() { m_UI_Lobby = lobby };
        lobby.m_UI_PreRegistration_Bonus = new() { m_UI_Lobby = lobby };
        lobby.m_UI_Half_Bonus = new() { m_UI_Lobby = lobby };
        var chest = TimeBonusLayout.Chest();
        lobby.m_UI_Time_Bonus.m_TF_TreasureChest = chest;

        return new Node("Lobby").Holding(
            chest,
            // These step before the lobby, so that the back key closes them and nothing beneath them.
            BattlePassLayout.Build(lobby.m_UI_Battle_Pass),
            PeriodBonusLayout.Build(lobby.m_UI_Period_Bonus),
            GiftLayout.Welcome(lobby.m_UI_PreRegistration_Bonus),
            LobbyBarLayout.Build(bar),
            LobbyLayout.Build(lobby),
            TransitionLayout.Build(lobby.m_UI_Transition),
            SettingsLayout.Build(bar.m_UI_Setting),
            // Pages
            CollectionLayout.Build(lobby.m_UI_Unit_Info),
            RevealLayout.Build(lobby.m_UI_Unit_Info.m_UI_Unit_New),
            TrainingLayout.Build(lobby.m_UI_Training),
            ShopLayout.Build(lobby.m_UI_Shop),
            SummonLayout.Build(lobby.m_UI_Shop.m_UI_Unit_Box_Result),
            // Rewards
            AttendanceLayout.Build(lobby.m_UI_Attendance_Reward),
            TimeBonusLayout.Build(lobby.m_UI_Time_Bonus),
            PiggyBankLayout.Build(lobby.m_UI_Gold_Pig),
            BattleSpeedLayout.Build(lobby.m_UI_Battle_Speed),
            ProductLayout.Build(lobby.m_UI_Product),
            GiftLayout.Half(lobby.m_UI_Half_Bonus),
            TimeBonusLayout.Hand(lobby.m_UI_Time_Bonus),
            // Over everything
            FlyInLayout.Build(lobby.m_UI_RE),
            RewardListLayout.Build(new() { m_UI_Lobby = lobby }),
            ToastLayout.Build(lobby.m_UI_Alram)
        );
    }
}
