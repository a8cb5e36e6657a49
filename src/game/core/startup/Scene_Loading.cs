/*
 * Prepares camera and events, makes sure a target scene is chosen, and then loads that scene in a
 * held state while the bar fills. The held scene is released only after the bar is full.
 */
namespace Musterfield.Game;

/// <summary>Loads the first scene of play behind a progress bar.</summary>
public sealed partial class Scene_Loading : Component
{
    Picture m_IMG_Gage = null!;

    protected override void OnFirstFrame()
    {
        m_IMG_Gage = Node.Find<Picture>("Gage_BG/Gage");
        m_IMG_Gage.Fill = 0;
        Game_Data.I.Camera_Set(Engine.Camera!);
        Game_Event.I.Game_Event_Init();
        Game_Event.I.Send_Event("af_app_opened", bAnalytics: false);

        // After the consent scene the choice has been made already.
        if (Game_Data.I.Get_SCENE_LINK() == Scene_Name.LOGO)
            First_Scene.Choose();
        Run(Load());
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.Frame;
        var load = Scenes.LoadHeld(Game_Data.I.Get_SCENE_LINK());
        float timer = 0;
        while (m_IMG_Gage.Fill < 1)
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            bool isReady = load.Progress >= HeldLoad.Ready;
            // The target is the load's own progress until the load is ready, and 1 from then on:
            // at progress 0.4 the bar heads for 0.4.
            m_IMG_Gage.Fill = Ease.Blend(m_IMG_Gage.Fill, isReady ? 1 : load.Progress, timer);
            // The bar has caught up with an unfinished load, so the blend's time starts again for
            // the next stretch.
            if (!isReady && m_IMG_Gage.Fill >= load.Progress)
                timer = 0;
        }
        load.Release();
    }
}
