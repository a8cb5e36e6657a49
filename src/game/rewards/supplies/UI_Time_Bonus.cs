namespace Musterfield.Game;

public sealed partial class UI_Time_Bonus : UI_Shared_Popup
{
    public Node? m_TF_TreasureChest;

    public void Open_UI_Time_Bonus() { }

    public bool Is_OK() => false;
}
