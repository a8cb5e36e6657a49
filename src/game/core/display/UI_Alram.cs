namespace Musterfield.Game;

/// <summary>The toast. Its motion shows and fades it; a new message starts that over.</summary>
public sealed partial class UI_Alram : Component
{
    Label m_TMP_Text => field ??= Node.Find<Label>("BG_Black/Text (TMP)");

    Motion m_Ani => field ??= Node.Get<Motion>();

    public void Set_Alarm(string key) => Show(Game_Language.Text(key));

    /// <summary>Tells the player when a locked content opens.</summary>
    public void Set_Content_Open(RED_DOT_TYPE content) =>
        Show(
            content switch
            {
                RED_DOT_TYPE.UPGRADE => Game_Language.Text(
                    "KEY_ALARM_UPGRADE",
                    Game_Setting.I.CONTENT_OPEN_STAGE_UPGRADE
                ),
                RED_DOT_TYPE.TRAINNIG => Game_Language.Text(
                    "KEY_ALARM_BATTLE_PASS",
                    Game_Setting.I.CONTENT_OPEN_STAGE_TRAINNIG
                ),
                RED_DOT_TYPE.SHOP => Game_Language.Text("KEY_ALARM_SHOP", Game_Setting.I.CONTENT_OPEN_STAGE_SHOP),
                RED_DOT_TYPE.MASTER_STONE => Game_Language.Text("KEY_ALARM_NEW_CONTENTS"),
                _ => m_TMP_Text.Text,
            }
        );

    void Show(string message)
    {
        Node.Show();
        m_TMP_Text.Text = message;
        m_Ani.Play();
    }
}
