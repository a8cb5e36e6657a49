namespace Musterfield.Game;

/// <summary>The game's tuning constants and shared pictures, and the tutorial's state.</summary>
public sealed partial class Game_Setting : Component
{
    const float LOW_RENDER_SCALE_AT_START = 0.8f;

    /// <summary>The number of stages.</summary>
    public int DUNGEON_TOTAL = Game_Info.STAGE_TOTAL;

    /// <summary>The tutorial scene is running.</summary>
    public bool bTUTORIAL;
    public TUTORIAL_STATE eTUTORIAL_STATE = TUTORIAL_STATE.MOVE;

    /// <summary>By <see cref="REWARD_TYPE"/>.</summary>
    public Sprite[] REWARD_IMG = [];
    public required int UNIT_PRICE;

    /// <summary>By grade.</summary>
    public Sprite[] UNIT_IMG_MELEE = [];
    public Sprite[] UNIT_IMG_RANGE = [];
    public Sprite[] UNIT_FACE_MELEE = [];
    public Sprite[] UNIT_FACE_RANGE = [];

    /// <summary>Buttons and level marks of the lobby's battle pass.</summary>
    public Sprite? BP_BTN_ROCK;
    public Sprite? BP_BTN_ENABLE;
    public Sprite? BP_BTN_DISABLE;
    public Sprite? BP_ROCK;
    public Sprite? BP_CHK;
    public Sprite? BP_LV_OFF;
    public Sprite? BP_LV_ON;

    /// <summary>Opening stages, for <see cref="Is_Open"/>.</summary>
    public required int CONTENT_OPEN_STAGE_TRAINNIG;
    public required int CONTENT_OPEN_STAGE_SHOP;
    public required int CONTENT_OPEN_GOLD_PIG;
    public int CONTENT_OPEN_STAGE_UPGRADE = 2;
    public int CONTENT_OPEN_STAGE_MASTER_STONE = 10000;
    public int CONTENT_OPEN_STAGE_ATTEND_BONUS = 3;
    public int CONTENT_OPEN_STAGE_SPEEDx2 = 8;

    /// <summary>Hours until the time bonus is full.</summary>
    public int BONUS_TIME_MAX = 6;

    /// <summary>The time bonus's gold for each stage and hour.</summary>
    public int BONUS_TIME_STAGE_BONUS = 8;

    public static Game_Setting I => Sole<Game_Setting>.Instance;

    public static Game_Setting Instance => I;

    /// <summary>Holds the render scale that the graphics setting changes.</summary>
    public Display m_URP_Asset => Engine.Display;

    /// <summary>Whether the player has reached a content's opening stage.</summary>
    public static bool Is_Open(int openingStage) => Game_Data.I.Get_Stage_Index() >= openingStage - 1;

    public static Sprite Portrait(UNIT_TYPE type, int grade) =>
        (type == UNIT_TYPE.UNIT_RANGE ? I.UNIT_IMG_RANGE : I.UNIT_IMG_MELEE)[grade];

    public static Sprite Face(UNIT_TYPE type, int grade) =>
        (type == UNIT_TYPE.UNIT_RANGE ? I.UNIT_FACE_RANGE : I.UNIT_FACE_MELEE)[grade];

    public static Sprite Icon(REWARD_TYPE kind) => I.REWARD_IMG[(int)kind];

    protected override void OnWake()
    {
        if (!Sole<Game_Setting>.Claim(this))
            return;

        Engine.Display.StaysAwake = true;
        Game_Vibration.bON = Settings.GetInt(Setting_Key.VIBRATE, 1) == 1;
        m_URP_Asset.RenderScale = Settings.GetInt(Setting_Key.GRAPHIC, 1) == 1 ? 1 : LOW_RENDER_SCALE_AT_START;
    }
}
