namespace Musterfield.Game;

/// <summary>The toast. Its motion shows and fades it; a new message starts that over.</summary>
public sealed partial class UI_Alram : Component
{
    Util_Localization m_TMP_Text => field ??= Node.Find<Util_Localization>("BG_Black/Text (TMP)");

    Motion m_Ani => field ??= Node.Get<Motion>();

    public void Set_Alarm(string key) => Show(key, 0);

    /// <summary>Tells the player when a locked content opens.</summary>
    public void Set_Content_Open(RED_DOT_TYPE content)
    {
        var setting = Game_Setting.I;
        var (key, stage) = content switch
        {
            RED_DOT_TYPE.UPGRADE => ("KEY_ALARM_UPGRADE", setting.CONTENT_OPEN_STAGE_UPGRADE),
            RED_DOT_TYPE.TRAINNIG => ("KEY_ALARM_BATTLE_PASS", setting.CONTENT_OPEN_STAGE_TRAINNIG),
            RED_DOT_TYPE.SHOP => ("KEY_ALARM_SHOP", setting.CONTENT_OPEN_STAGE_SHOP),
            RED_DOT_TYPE.MASTER_STONE => ("KEY_ALARM_NEW_CONTENTS", 0),
            _ => (m_TMP_Text.myString, m_TMP_Text.m_Number),
        };
        Show(key, stage);
    }

    /// <summary>The message is kept by its key, so that it follows a change of language while it shows.</summary>
    void Show(string key, int number)
    {
        Node.Show();
        m_TMP_Text.Set_Key(key);
        m_TMP_Text.RefreshString(number);
        m_Ani.Play();
    }
}
