/*
 * Builds one node tree of long-lived components. Build makes the advert and stage log components
 * first, because ServiceAccounts on the root and the child nodes further down must hold the same
 * instances. When the root wakes, ServiceAccounts copies the settings into both, ahead of their
 * own waking. Tuning, ByGrade and Audio prepare the values and players that the components hold
 * from the start.
 */
namespace Musterfield.Scenes;

/// <summary>The managers that wake with the logo and live until the game quits, in the order in which they wake.</summary>
static class Managers
{
    public static Node Build()
    {
        // These two are kept in variables because each goes to two places: into ServiceAccounts,
        // and onto a node of its own.
        var advert = new Game_Advert();
        var stageLog = new kdStageLogMng();
        return new Node("Managers")
            .With(new ServiceAccounts(advert, stageLog))
            .Holding(
                Own(new Game_Data()),
                new Node("Game_Setting")
                    .With(new KeptAcrossScenes())
                    .With(Tuning())
                    .With(new Game_Language())
                    .With(new Game_Event())
                    .With(new Event_Attribution())
                    .With(new Event_Analytics()),
                Audio(),
                Own(advert),
                Own(stageLog),
                Own(new Game_Notification()),
                Own(new Store_Review()),
                ToastLayout.Notice(new UI_Save_Notice())
            );
    }

    static Game_Setting Tuning() =>
        new()
        {
            UNIT_PRICE = 10,
            CONTENT_OPEN_STAGE_TRAINNIG = 8,
            CONTENT_OPEN_STAGE_SHOP = 10,
            CONTENT_OPEN_GOLD_PIG = 15,
            REWARD_IMG = Art.Rewards,
            BP_BTN_ENABLE = Tone.Green.Card,
            BP_BTN_DISABLE = Tone.Grey.Card,
            BP_BTN_ROCK = Tone.Slate.Card,
            BP_CHK = Art.Check,
            BP_ROCK = Art.Lock,
            BP_LV_ON = Tone.Gold.SmallButton,
            BP_LV_OFF = Tone.Grey.SmallButton,
            UNIT_IMG_MELEE = ByGrade(UnitPictures.Portrait, UNIT_TYPE.UNIT_MELEE),
            UNIT_IMG_RANGE = ByGrade(UnitPictures.Portrait, UNIT_TYPE.UNIT_RANGE),
            UNIT_FACE_MELEE = ByGrade(UnitPictures.Face, UNIT_TYPE.UNIT_MELEE),
            UNIT_FACE_RANGE = ByGrade(UnitPictures.Face, UNIT_TYPE.UNIT_RANGE),
        };

    /// <summary>
    /// The index in the result is the grade, from 0 to UnitModels.Grades - 1, so the picture for
    /// grade 2 is at index 2.
    /// </summary>
    static Sprite[] ByGrade(Func<UNIT_TYPE, int, Sprite> picture, UNIT_TYPE type) =>
        [.. Enumerable.Range(0, UnitModels.Grades).Select(grade => picture(type, grade))];

    static Node Audio()
    {
        var audio = new Game_Audio
        {
            m_BGM_Player = new() { Loops = true },
            m_SFX_Player = [new(), new()],
        };
        // The players are attached to the node as well as held in the fields, and both must be the
        // same instances. A further entry in m_SFX_Player needs its own With here.
        return Own(audio).With(audio.m_BGM_Player).With(audio.m_SFX_Player[0]).With(audio.m_SFX_Player[1]);
    }

    /// <summary>
    /// The node takes its name from the component's runtime type, so Game_Data gets a node called
    /// "Game_Data", and renaming the class renames the node.
    /// </summary>
    static Node Own(Component manager) => new Node(manager.GetType().Name).With(manager);

    /// <summary>Hands the player's keys and addresses to the managers below it, which wake after it.</summary>
    sealed class ServiceAccounts(Game_Advert advert, kdStageLogMng stageLog) : Component
    {
        protected override void OnWake()
        {
            var settings = Services.Settings;
            advert.m_APPKEY = settings.AdvertKey;
            stageLog.ServerUrl = settings.StageLogAddress;

            // The placeholder id is logged as an error, which it is only when there is a server to send it to.
            if (settings.StageLogAppId != "" || settings.StageLogAddress == "")
                stageLog.AppID = settings.StageLogAppId;
        }
    }

    sealed class KeptAcrossScenes : Component
    {
        protected override void OnWake() => Node.KeepAcrossScenes();
    }
}
