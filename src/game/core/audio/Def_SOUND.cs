/*
 * Numbers the sound effects, and through reflection also decides their files. Sound_Files.Effects
 * sorts these constants by value, strips "SOUND_" and lowercases the rest, so SOUND_UI_BUTTON
 * becomes "sounds/ui_button.wav" at index 1. Game_Audio then uses the number as an index into that
 * array, so the values must run from 0 without gaps or repeats, or later effects would play the
 * wrong clip.
 */
namespace Musterfield.Game;

/// <summary>The numbers of the sound effects.</summary>
public static class Def_SOUND
{
    /// <summary>
    /// The spelling is part of the file name, "sounds/unit_mergr.wav", so constant and asset must
    /// be renamed together.
    /// </summary>
    public const int SOUND_UNIT_MERGR = 0;
    public const int SOUND_UI_BUTTON = 1;
    public const int SOUND_SWORD_SWING_0 = 2;
    public const int SOUND_SWORD_SWING_1 = 3;
    public const int SOUND_SWORD_SWING_2 = 4;
    public const int SOUND_HIT_0 = 5;
    public const int SOUND_HIT_1 = 6;
    public const int SOUND_HIT_2 = 7;
    public const int SOUND_UI_DEFEAT = 8;
    public const int SOUND_UI_WIN = 9;
    public const int SOUND_UI_CI = 10;
    public const int SOUND_MON_DIE_0 = 11;
    public const int SOUND_MON_DIE_1 = 12;
    public const int SOUND_MON_DIE_2 = 13;
    public const int SOUND_MON_DIE_3 = 14;
    public const int SOUND_BATTLE = 15;
    public const int SOUND_TOWER_EXPLOSION = 16;
    public const int SOUND_UNIT_BOX_OPEN = 17;
    public const int SOUND_FIRE_ARROW_0 = 18;
    public const int SOUND_FIRE_ARROW_1 = 19;
    public const int SOUND_BOOK_OPEN = 20;
    public const int SOUND_FIRE_FLAME = 21;
    public const int SOUND_FIRE_RANGE_08 = 22;
    public const int SOUND_UNIT_DIE_2 = 23;
    public const int SOUND_UNIT_DIE_3 = 24;
    public const int SOUND_GOLD_DROP = 25;
    public const int SOUND_GOLD_GET = 26;
    public const int SOUND_UNIT_MOVE = 27;
    public const int SOUND_UNIT_NEW = 28;
    public const int SOUND_SUPPLIES = 29;
    public const int SOUND_UNIT_WARP = 30;
    public const int SOUND_RESULT_WIN = 31;
    public const int SOUND_RESULT_FAIL = 32;
    public const int SOUND_ELEMENT_DIE_0 = 33;
    public const int SOUND_ELEMENT_DIE_1 = 34;
    public const int SOUND_ELEMENT_DIE_2 = 35;
    public const int SOUND_HUMAN_DIE_0 = 36;
    public const int SOUND_HUMAN_DIE_1 = 37;
    public const int SOUND_POPUP = 38;
    public const int SOUND_GOLEM_DIE_0 = 39;
    public const int SOUND_GOLEM_DIE_1 = 40;
    public const int SOUND_STAR = 41;
    public const int SOUND_TITLE = 42;

    /// <summary>
    /// One more than the last effect. Sound_Files leaves it out by name, so it gets no clip, and it
    /// has to grow with each new effect.
    /// </summary>
    public const int SOUND_TOTAL = 43;
}
