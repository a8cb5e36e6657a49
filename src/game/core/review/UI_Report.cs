using System.Text;

namespace Musterfield.Game;

/// <summary>Lets a player who gave few stars write why, and sends it to the makers.</summary>
public sealed partial class UI_Report : UI_Popup
{
    const string QUERY_CHARACTERS = "%&+=;#";

    static readonly TimeSpan SEND_TIMEOUT = TimeSpan.FromSeconds(15);
    static readonly Color PLACEHOLDER_GREY = new(0.52f, 0.52f, 0.52f);

    public required UI_Review m_UI_Reviwe;

    /// <summary>The number of stars.</summary>
    int m_Star_Total;

    Button m_Btn_Send => field ??= Node.Find<Button>("Popup/Btn_Send");

    Label m_Text_Content => field ??= Node.Find<Label>("Popup/IMG_Content/Text_Content");

    TextField m_IF => field ??= Node.Find<TextField>("Popup/IMG_Content/InputField");

    /// <param name="Star_Total">The index of the highest lit star.</param>
    public void Open_UI_Report(int Star_Total)
    {
        m_Star_Total = Star_Total + 1;
        (m_IF.Text, m_IF.Enabled, m_Btn_Send.Enabled) = ("", true, false);
        (m_Text_Content.Text, m_Text_Content.Color) = (Game_Language.Text("KEY_REPORT_CENTENT"), PLACEHOLDER_GREY);

        bool hasAddress = Services.Settings.ReportAddress != "";
        Node.Find<Label>("Popup/Text_Note").Text = Game_Language.Text(
            hasAddress ? "KEY_REPORT_SENT" : "KEY_REPORT_NOT_SENT"
        );
        Node.Show();
    }

    public void Input_Change()
    {
        m_Btn_Send.Enabled = true;
        (m_Text_Content.Text, m_Text_Content.Color) = (m_IF.Text, Color.Black);
    }

    public void Btn_Yes()
    {
        Sound.Click();
        Run(Send());
        m_IF.Enabled = m_Btn_Send.Enabled = false;
    }

    public override void Btn_Close()
    {
        base.Btn_Close();
        m_UI_Reviwe.Open_UI_Review();
    }

    IEnumerable<Wait> Send()
    {
        var server = Services.Settings;
        string query =
            $"&gid={Escape(server.ReportGameId)}&code=review&star={m_Star_Total}"
            + $"&review={Escape(m_Text_Content.Text)}&ver={Escape(Services.Device.Version)}";
        string packed = Uri.EscapeDataString(Convert.ToBase64String(Encoding.UTF8.GetBytes(query)));

        var request = Services.Web.Get(
            $"{server.ReportAddress.TrimEnd('/')}/playrelay/review.php?q={packed}",
            SEND_TIMEOUT
        );
        yield return Wait.For(request);
        Log.Info($"===>> {(request.Result.Succeeded ? LogText.Escaped(request.Result.Text) : "error")}");
        Close();
    }

    /// <summary>
    /// Escapes only what the server's query parser would act on, so that no value can add fields of its own and
    /// the rest stays readable.
    /// </summary>
    static string Escape(string value) =>
        string.Concat(value.Select(letter => QUERY_CHARACTERS.Contains(letter) ? Uri.HexEscape(letter) : $"{letter}"));
}
