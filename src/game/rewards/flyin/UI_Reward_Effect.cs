namespace Musterfield.Game;

public sealed partial class UI_Reward_Effect : Component
{
    public UI_Main? m_UI_Main;
    public UI_Lobby? m_UI_Lobby;
    public UI_Popup_Top? m_UI_Popup_Top;
    public Node? m_TF_Target_Gold;
    public Node? m_TF_Target_Jewel;
    public Node? m_TF_Target_Fragment;
    public Node? m_TF_Target_Crystal;
    public Node? m_TF_Target_Shop;
    public Node? m_TF_Target_Gold_Popup;
    public Node? m_TF_Target_Jewel_Popup;

    public void Open_UI_Reward_Effect(REWARD_TYPE RT, int Total, bool bPopup) { }

    public bool isVisible() => Node.Shown;
}
