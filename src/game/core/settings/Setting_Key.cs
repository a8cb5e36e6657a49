namespace Musterfield.Game;

/// <summary>Keys of the settings store.</summary>
public static class Setting_Key
{
    public const string LANGUAGE = "QV_Language";
    public const string GRAPHIC = "QV_Graphic";
    public const string VIBRATE = "QV_Vibrate";
    public const string VOLUME_BGM = "Volume_BGM";
    public const string VOLUME_SFX = "Volume_SFX";
    public const string TERMS_AGREE = "Terms_Agree";
    public const string GDPR_AGREE = "GDPR_Agree";
    public const string REVIEW = "QV_Review";
    public const string INSTALL_YEAR = "QV_Install_Year";
    public const string INSTALL_MONTH = "QV_Install_Month";
    public const string INSTALL_DAY = "QV_Install_Day";
    public const string FIRST_INSTALL = "FirstInstall";

    /// <summary>1 from the tutorial's win until its starter bonus has been handed over.</summary>
    public const string TUTORIAL_BONUS = "QV_Tuto_Bonus";
    public const string STAGE_LOG_VERSION = "StageLogVer";
}
