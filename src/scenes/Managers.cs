namespace Musterfield.Scenes;

/// <summary>The managers that wake with the logo and live until the game quits, in the order in which they wake.</summary>
static class Managers
{
    public static Node Build() =>
        new Node("Managers").Holding(
            Own(new Game_Data()),
            new Node("Game_Setting")
                .With(new KeptAcrossScenes())
                .With(Tuning())
                .With(new Game_Language())
                .With(new Game_Event()),
            Audio(),
            Own(new Game_Advert())
        );

    static Game_Setting Tuning() =>
        new()
        {
            UNIT_PRICE = 10,
            CONTENT_OPEN_STAGE_TRAINNIG = 8,
            CONTENT_OPEN_STAGE_SHOP = 10,
            CONTENT_OPEN_GOLD_PIG = 15,
            REWARD_IMG = Art.Rewards,
            UNIT_IMG_MELEE = ByGrade(UnitPictures.Portrait, UNIT_TYPE.UNIT_MELEE),
            UNIT_IMG_RANGE = ByGrade(UnitPictures.Portrait, UNIT_TYPE.UNIT_RANGE),
            UNIT_FACE_MELEE = ByGrade(UnitPictures.Face, UNIT_TYPE.UNIT_MELEE),
            UNIT_FACE_RANGE = ByGrade(UnitPictures.Face, UNIT_TYPE.UNIT_RANGE),
        };

    static Sprite[] ByGrade(Func<UNIT_TYPE, int, Sprite> picture, UNIT_TYPE type) =>
        [.. Enumerable.Range(0, UnitModels.Grades).Select(grade => picture(type, grade))];

    static Node Audio()
    {
        var audio = new Game_Audio
        {
            m_BGM_Player = new() { Loops = true },
            m_SFX_Player = [new(), new()],
        };
        return Own(audio).With(audio.m_BGM_Player).With(audio.m_SFX_Player[0]).With(audio.m_SFX_Player[1]);
    }

    static Node Own(Component manager) => new Node(manager.GetType().Name).With(manager);

    sealed class KeptAcrossScenes : Component
    {
        protected override void OnWake() => Node.KeepAcrossScenes();
    }
}
