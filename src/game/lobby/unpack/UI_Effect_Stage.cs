namespace Musterfield.Game;

public sealed partial class UI_Effect_Stage : Component
{
    public UI_Main m_UI_Main = null!;

    public void Open_UI_Effect_Stage(Vector2 Vec3_Pos, Unit_Grade_Info UGI) { }
}
