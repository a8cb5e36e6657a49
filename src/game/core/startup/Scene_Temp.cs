namespace Musterfield.Game;

/// <summary>Between two stages: shows an interstitial when one is due after a first clear, then the next stage.</summary>
public sealed partial class Scene_Temp : Component
{
    public int m_Reward_Process;

    protected override void OnFirstFrame()
    {
        var data = Game_Data.I;
        var advert = Game_Advert.I;
        if (data.Get_Win_CHK() > 0 && advert.CHK_Interstitial() && advert.Is_Ready_InterstitialAd())
        {
            if (data.Get_Reward_Ad_Onec() <= 0)
            {
                m_Reward_Process = 1;
                advert.Show_InterstitialAd();
                return;
            }
            // The player has just watched an advert for the wheel, so this one is skipped.
            data.Set_Reward_Ad_Onec(0);
        }
        Scenes.Load(Scene_Name.STAGE);
    }

    protected override void OnFrame()
    {
        if (m_Reward_Process != 1 || Game_Advert.I.m_CHK_InterstitialAd == Game_Advert.UNFINISHED)
            return;
        m_Reward_Process = 0;
        Scenes.Load(Scene_Name.STAGE);
    }
}
