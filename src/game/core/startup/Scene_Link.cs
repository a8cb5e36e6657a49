namespace Musterfield.Game;

/// <summary>Hops, once, to the scene that the data manager names.</summary>
public sealed partial class Scene_Link : Component
{
    public int m_State;

    protected override void OnFrame()
    {
        if (m_State != 0)
            return;
        m_State = 1;
        Scenes.Load(Game_Data.I.Get_SCENE_LINK());
    }
}
