namespace Musterfield.Game;

/// <summary>
/// Eight multipliers round a wheel and an arrow that sweeps them clockwise until the player claims. Sector k is
/// centred 45k degrees clockwise from the top.
/// </summary>
public sealed partial class UI_Roulette : Component
{
    const float SPIN_SPEED = 220;
    const float SECTOR_ANGLE = 45;

    static readonly int[] WIN_RATES = [10, 9, 8, 7, 5, 7, 8, 9];
    static readonly int[] DEFEAT_RATES = [5, 4, 3, 2, 1, 2, 3, 4];

    public UI_Result_Win? m_UI_Result_Win;
    public UI_Result_Defeat? m_UI_Result_Defeat;
    public Node m_TF_Roulette = null!;
    public UI_Roulette_Item[] m_UI_RI_List = [];
    public Node m_GO_Select_Slot = null!;
    public Node m_TF_Arrow = null!;

    /// <summary>In degrees, anticlockwise; it only falls.</summary>
    public float m_fAngle_Curr;
    public int m_Select;
    public bool m_bSpin = true;

    UI_Result? Linked => (UI_Result?)m_UI_Result_Win ?? m_UI_Result_Defeat;

    public void Init_Roulette(UI_Result_Win? Win, UI_Result_Defeat? Defeat) =>
        (m_UI_Result_Win, m_UI_Result_Defeat) = (Win, Defeat);

    protected override void OnFirstFrame()
    {
        m_TF_Roulette = Node.Find("Roulette_Back");
        m_UI_RI_List =
        [
            .. m_TF_Roulette.Find("Roulette_Content").Children.Select(sector => sector.Get<UI_Roulette_Item>()),
        ];
        m_TF_Arrow = Node.Find("Spin");
        m_GO_Select_Slot = Node.Find("Select_Slot");
        m_GO_Select_Slot.Hide();

        int[] rates = m_UI_Result_Win != null ? WIN_RATES : DEFEAT_RATES;
        for (int i = 0; i < m_UI_RI_List.Length; i++)
            m_UI_RI_List[i].Set_Item(rates[i]);
        m_Select = 0;
        Linked?.Set_Rate(m_UI_RI_List[0].Get_Rate());
    }

    protected override void OnFrame()
    {
        if (!m_bSpin)
            return;
        m_fAngle_Curr -= SPIN_SPEED * Time.Delta;
        m_TF_Arrow.LocalRotation = Turn.Degrees(0, 0, m_fAngle_Curr);

        int sector = Sector_At(m_fAngle_Curr);
        if (sector == m_Select)
            return;
        m_Select = sector;
        Linked?.Set_Rate(m_UI_RI_List[sector].Get_Rate());
    }

    /// <summary>The sector under an arrow that has turned this far (negative, so clockwise).</summary>
    public static int Sector_At(float Angle)
    {
        float e = Angle % 360;
        for (int sector = 1; sector < WIN_RATES.Length; sector++)
        {
            float centre = -SECTOR_ANGLE * sector;
            if (e > centre - SECTOR_ANGLE / 2 && e <= centre + SECTOR_ANGLE / 2)
                return sector;
        }
        return 0;
    }

    public void Roulette_Stop()
    {
        m_bSpin = false;
        m_GO_Select_Slot.LocalRotation = Turn.Degrees(0, 0, -m_UI_RI_List[m_Select].Get_Rotation());
        m_GO_Select_Slot.Show();
    }
}

/// <summary>One sector of the wheel: a multiplier and its label.</summary>
public sealed partial class UI_Roulette_Item : Component
{
    public int m_Rate;

    Label m_TMP => field ??= Node.Find<Label>("Text");

    public void Set_Item(int Rate)
    {
        m_Rate = Rate;
        m_TMP.Text = $"x{Rate}";
    }

    public int Get_Rate() => m_Rate;

    /// <summary>The sector's place round the wheel, in degrees clockwise from the top, 0 to 360.</summary>
    public float Get_Rotation() => (360 - Turn.Roll(Node.LocalRotation)) % 360;
}
