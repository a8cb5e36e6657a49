namespace Musterfield.Game;

static class First_Scene
{
    /// <summary>Tells the loading scene where to go: to the stage or, with a fresh army, to the tutorial.</summary>
    public static void Choose()
    {
        var data = Game_Data.I;
        bool isNewcomer = !data.Get_Tutorial() && data.Get_Stage_Index() == 0;
        if (isNewcomer)
            data.Reset_Game_Data_Tutorial();
        data.Set_SCENE_LINK(isNewcomer ? Scene_Name.TUTORIAL : Scene_Name.STAGE);
    }
}
