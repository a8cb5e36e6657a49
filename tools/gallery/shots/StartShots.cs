/*
 * Shows a player's first steps: the logo, loading, the terms and privacy panels, then settings,
 * rating and some early popups. The opening shots start with Player.Fresh and wait for a scene or
 * panel to appear, with KoreanDevice and Online describing the device during setup. The later ones
 * go through InStage, which opens one component in a running stage.
 */
namespace Musterfield.Tools;

sealed class StartShots : IShots
{
    /// <summary>
    /// The report shots tap star 0 or 1 and then Btn_Ok to get to the report. The typed one mixes
    /// Latin, Korean, Thai and Japanese, so that a glyph missing from any of these scripts can show
    /// up in the gallery's tally.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            new("start-logo", () => Player.Fresh().Wait(1.6f)),
            new("start-loading", () => Player.Fresh().WaitForScene(Scene_Name.LOADING).Wait(0.2f)),
            new(
                "start-terms",
                () => Player.Fresh(KoreanDevice).WaitFor("Panel_Terms").Wait(0.4f).Tap("Btn_Service").Wait(0.4f)
            ),
            new(
                "start-terms-online",
                () =>
                    Player
                        .Fresh(setup =>
                        {
                            // The two callbacks touch different properties, so their order does
                            // not matter.
                            KoreanDevice(setup);
                            Online(setup);
                        })
                        .WaitFor("Panel_Terms")
                        .Wait(0.4f)
            ),
            new("start-privacy", () => Player.Fresh(Online).WaitFor("Panel_GDPR").Wait(0.4f)),
            new("start-settings", () => Settings()),
            new("start-languages", () => Settings().Tap("List_Language/Dropdown")),
            new("start-rating", () => Rating().Tap("Btn_Star_2").Wait(0.4f)),
            new("start-report", () => Rating().Tap("Btn_Star_1").Tap("UI_Review/Btn_Ok").Wait(0.4f)),
            new(
                "start-report-typed",
                () =>
                    Rating(setup => setup.Services.Settings = new() { ReportAddress = "https://example.org" })
                        .Tap("Btn_Star_0")
                        .Tap("UI_Review/Btn_Ok")
                        .Wait(0.4f)
                        .Tap("IMG_Content/InputField")
                        .Type("The battles are fun! 전투가 재미있어요. การต่อสู้สนุกมาก 戦闘が楽しい。")
                        .Wait(0.4f)
            ),
            new(
                "start-reveal",
                () => InStage<UI_Unit_New>(reveal => reveal.Open_UI_Unit_New(UNIT_TYPE.UNIT_MELEE, 6)).Wait(1.2f)
            ),
            new("start-bonus", () => InStage<UI_Tuto_Bonus>(bonus => bonus.Open_UI_Tuto_Bonus()).Wait(1)),
        ];

    static void KoreanDevice(Setup setup) => setup.Services.Device.Language = DeviceLanguage.Korean;

    static void Online(Setup setup)
    {
        setup.Services.Device.IsOnline = true;
        // This replaces the settings as a whole, so a ReportAddress set earlier would be lost. A
        // shot that needs both addresses must set them in one object.
        setup.Services.Settings = new() { PrivacyPolicyAddress = "https://example.org/privacy" };
    }

    static Player Settings() => InStage<UI_Setting>(settings => settings.Node.Show());

    static Player Rating(Action<Setup>? setup = null) =>
        InStage<UI_Review>(
            review =>
            {
                // The stored value is set before the popup opens, so that the shot does not depend
                // on what the game left there.
                review.Engine.Settings.Set(Setting_Key.REVIEW, 0);
                review.Open_UI_Review();
            },
            setup
        );

    static Player InStage<T>(Action<T> open, Action<Setup>? setup = null)
        where T : Component
    {
        // setup acts before the stage is there and open acts on the running one. The wait below
        // adds to the shot's own, so start-reveal is taken 0.4 + 1.2 = 1.6 seconds after its popup
        // opens.
        var player = Player.InStage(setup: setup);
        open(player.Find<T>());
        return player.Wait(0.4f);
    }
}
