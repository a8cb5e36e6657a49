/*
 * Runs a title countdown beside the preparation of the next scene. The first frame reads the
 * consent; if nothing is missing, the loading scene is loaded in the background and released when
 * both it and the countdown are done. Otherwise nothing is preloaded, and OnFrame moves to the
 * terms scene as the countdown ends. On Android a store update check runs alongside, and neither
 * path waits for it.
 */
namespace Musterfield.Game;

/// <summary>Shows the title for a moment, then goes on to the loading scene or, if one is missing, asks for consent.</summary>
public sealed partial class UI_Logo : Component
{
    const float UPDATE_CHECK_DELAY = 0.5f;

    float m_fDelay = 2;
    Consent m_Consent;

    bool Is_Delay_Over => m_fDelay <= 0;

    protected override void OnFirstFrame()
    {
        if (Services.Device.Platform == PlatformName.Android)
        {
            Run(Check_For_Update());
            Log.Info("===>> [앱업데이트] : 체크함!!");
        }
        Screen_Fit.Narrow(Engine.Camera!, Screen.Width, Screen.Height);

        m_Consent = Consent.Read(Services.Device, Settings);
        Log.Info(m_Consent.Network_Line);
        Log.Info($"{m_Consent.Stored_Line} : {Services.Device.Language}");
        if (m_Consent.Is_Complete)
            Run(Load_In_Background());
    }

    protected override void OnFrame()
    {
        // Returning here once the time is up lets the scene change below happen in a single frame,
        // the one that takes the delay to zero or less.
        if (Is_Delay_Over)
            return;
        m_fDelay -= Time.Delta;
        if (Is_Delay_Over && !m_Consent.Is_Complete)
            Scenes.Load(Scene_Name.TERMS);
    }

    IEnumerable<Wait> Load_In_Background()
    {
        yield return Wait.Frame;
        var load = Scenes.LoadHeld(Scene_Name.LOADING);
        // A load that is ready after 0.5 seconds is still held for the rest of the 2 seconds, so
        // the title is not cut short.
        yield return Wait.Until(() => load.Progress >= HeldLoad.Ready && Is_Delay_Over);
        load.Release();
    }

    IEnumerable<Wait> Check_For_Update()
    {
        yield return Wait.Seconds(UPDATE_CHECK_DELAY);
        var check = Services.StoreUpdate.Check();
        yield return Wait.For(check);

        Log.Info($"===>> [앱업데이트] : {(check.Result.Error is { } error ? LogText.Escaped(error) : "Successful")}");
        if (check.Result.Succeeded)
            yield return Wait.For(Services.StoreUpdate.UpdateNow(check.Result.Ticket));
    }
}
