/*
 * Flies a set of soul images across the screen and turns each arrival into an offer. OnWake
 * collects the images and works out the target once; Open_UI_Effect_Stage launches them all from
 * one point and sets m_State to 1. While that holds, OnFrame moves each running soul, and calls
 * UUM_Add when Fly reports that it has landed. When none is left running, the node hides and
 * m_State returns to -1.
 */
namespace Musterfield.Game;

/// <summary>The soul that flies from a merged unit to the unpack button, where it becomes an offer.</summary>
public sealed partial class UI_Effect_Stage : Component
{
    const int FIRST_GRADE_B = 5;
    const int FIRST_GRADE_C = 10;

    public UI_Main m_UI_Main = null!;
    public Node? m_RTF_Target_Unit_UnPack;
    public Vector3 m_Vec3_Target_Unit_UnPack;
    public List<Effect_Stage> m_Effect_Stage_List = [];
    /// <summary>
    /// Progress per second, where 1 is the whole way: at 2 a flight takes half a second whatever
    /// the distance.
    /// </summary>
    public float m_fSpeed = 2;
    public int m_State = -1;
    /// <summary>
    /// Kept from the launch, because the offer needs the unit's type only on arrival.
    /// </summary>
    public Unit_Grade_Info? m_UGI;

    /// <summary>Eases the flight: progress in, share of the way out. Set by the scene.</summary>
    public Func<float, float> m_AniCurve = t => t;
    public Sprite[] m_SPR_Soul_A = [];
    public Sprite[] m_SPR_Soul_B = [];
    public Sprite[] m_SPR_Soul_C = [];
    public int m_Unit_Grade;

    /// <summary>
    /// Grades 0 to 4 use set A, 5 to 9 set B, and 10 upwards set C.
    /// </summary>
    Sprite[] Frames =>
        m_Unit_Grade switch
        {
            >= FIRST_GRADE_C => m_SPR_Soul_C,
            >= FIRST_GRADE_B => m_SPR_Soul_B,
            _ => m_SPR_Soul_A,
        };

    /// <param name="Vec3_Pos">Where the merged unit's head is on the screen. The souls fly flat, so no depth.</param>
    public void Open_UI_Effect_Stage(Vector2 Vec3_Pos, Unit_Grade_Info UGI)
    {
        Node.Show();
        m_UGI = UGI;
        m_Unit_Grade = Unit_Code.Grade(UGI.m_ID);
        // Moves the origin to the middle of the screen, as for the target. On a screen 1000 wide,
        // x = 700 becomes 200.
        var start = new Vector3(Vec3_Pos - Screen.Size / 2, 0);
        foreach (var soul in m_Effect_Stage_List)
            soul.Launch(start, Frames);
        m_State = 1;
    }

    protected override void OnWake()
    {
        foreach (var child in Node.Find("UnPack_Unit").Children)
            m_Effect_Stage_List.Add(new Effect_Stage(child));
        if (m_RTF_Target_Unit_UnPack is { } target)
        {
            // The button's middle, from the middle of the screen.
            var middle = target.Box.OnScreen.Center - Screen.Size / 2;
            m_Vec3_Target_Unit_UnPack = new Vector3(middle, 0);
        }
    }

    protected override void OnFrame()
    {
        // Frames advance before the state check, so the picture animation does not depend on
        // m_State.
        foreach (var soul in m_Effect_Stage_List)
            soul.Animate(Time.Delta, Frames);
        if (m_State != 1)
            return;

        bool flying = false;
        foreach (var soul in m_Effect_Stage_List)
        {
            if (!soul.m_bRun)
                continue;
            if (soul.Fly(Time.Delta * m_fSpeed, m_Vec3_Target_Unit_UnPack, m_AniCurve))
            {
                Sound.PlayOver(Def_SOUND.SOUND_UNIT_BOX_OPEN);
                // Runs once per soul, so the number of images under UnPack_Unit is also the number
                // of offers.
                m_UI_Main.UUM_Add(m_UGI!.m_UNIT_TYPE, m_Unit_Grade, Unit_UnPack.OFFER_MINUTES);
            }
            // Read after Fly, which clears m_bRun on arrival, so a soul that has just landed no
            // longer keeps the flight going.
            flying |= soul.m_bRun;
        }
        if (!flying)
        {
            Node.Hide();
            m_State = -1;
        }
    }
}

/// <summary>One soul image of the flight.</summary>
public sealed class Effect_Stage(Node image)
{
    const float FRAME_TIME = 0.03f;

    /// <summary>
    /// The starting point, which stays fixed during the flight; the current place is worked out
    /// from it every time.
    /// </summary>
    public Vector3 m_Vec_Pos;
    public Node m_RTF = image;
    /// <summary>
    /// Progress from 0 to 1, not a length in pixels.
    /// </summary>
    public float m_fDistance;
    public bool m_bRun;
    public Picture m_IMG = image.Get<Picture>();
    public int m_SPR_Frame_Index;
    public float m_fFrame_Delay;

    public void Launch(Vector3 start, Sprite[] frames)
    {
        m_RTF.Show();
        m_fDistance = 0;
        m_Vec_Pos = start;
        Place(start);
        m_bRun = true;
        m_SPR_Frame_Index = 0;
        // With an empty set the image keeps the picture it had.
        if (frames.Length > 0)
            m_IMG.Sprite = frames[0];
    }

    public void Animate(float delta, Sprite[] frames)
    {
        if (!m_RTF.Shown || frames.Length == 0)
            return;
        m_fFrame_Delay += delta;
        // At 60 frames a second, one step of about 0.017 is too short and two make 0.033, so the
        // picture changes every second frame.
        if (m_fFrame_Delay <= FRAME_TIME)
            return;
        m_fFrame_Delay = 0;
        // Wraps to the first picture after the last.
        m_SPR_Frame_Index = (m_SPR_Frame_Index + 1) % frames.Length;
        m_IMG.Sprite = frames[m_SPR_Frame_Index];
    }

    /// <summary>True once, on arrival.</summary>
    public bool Fly(float step, Vector3 target, Func<float, float> curve)
    {
        m_fDistance += step;
        // The last step can carry progress past 1, and a curve may overshoot; the clamp keeps the
        // soul between start and target.
        float share = Math.Clamp(curve(m_fDistance), 0, 1);
        Place(m_Vec_Pos + (target - m_Vec_Pos) * share);
        // Arrival goes by progress, not by the eased share, so a curve that reaches 1 early does
        // not end the flight.
        if (m_fDistance < 1)
            return false;
        m_RTF.Hide();
        // Makes the caller skip this soul from now on, which is why arrival is reported only once
        // per launch.
        m_bRun = false;
        return true;
    }

    void Place(Vector3 point) => m_RTF.Box.Position = new Vector2(point.X, point.Y);
}
