namespace Musterfield.Game;

/// <summary>A small board that shows the price of the next unit.</summary>
public sealed partial class UI_Board : Component
{
    public Label m_TMP_Gold = null!;

    protected override void OnFirstFrame()
    {
        m_TMP_Gold = Node.Find<Label>("IMG_BG/Text_Gold");
        Calcu_Price();
    }

    public void Calcu_Price() => m_TMP_Gold.Number = Game_Data.I.Get_Calcul_Unit_Price();
}
