namespace Musterfield.Game;

// The strip of ten dots for the stages of the current block of ten.
public sealed partial class UI_Lobby
{
    const int STRIP_LENGTH = 10;
    static readonly Vector2 DOT_SIZE = new(37.2f, 42);
    static readonly Vector2 DOT_SIZE_LARGE = new(62, 70);

    void Draw_Stage_Strip()
    {
        int Stage_Index = Game_Data.I.Get_Stage_Index();
        int Base = Stage_Index / STRIP_LENGTH * STRIP_LENGTH;
        int Place = Stage_Index - Base;
        var dots = m_GO_UI_Bottom.Find("Stage_List").Children;
        for (int k = 0; k < dots.Count; k++)
        {
            var dot = dots[k];
            var number = dot.Children[0];
            number.Hide();
            number.Get<Label>().Text = $"{Base + 1 + k}";
            dot.Box.Extent = DOT_SIZE;

            var picture = dot.Get<Picture>();
            if (k < Place)
                picture.Sprite = m_SPR_Stage_Pass;
            else if (k == Place)
            {
                number.Show();
                dot.Box.Extent = DOT_SIZE_LARGE;
                picture.Sprite = m_SPR_Stage_On;
            }
            else
                picture.Sprite = m_SPR_Stage_Off;
        }

        // Every tenth stage is a leader's, shown large and without a number.
        if (dots.Count > 0)
        {
            dots[^1].Box.Extent = DOT_SIZE_LARGE;
            dots[^1].Children[0].Hide();
        }
    }
}
