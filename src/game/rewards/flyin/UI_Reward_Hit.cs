/*
 * Throws one gold coin per call from a screen point to the gold marker, where it vanishes with a
 * sound. OnFirstFrame fills the pools from the child nodes, Open_UI_Reward_Effect takes the next
 * gold coin and marks it running, and OnFrame moves the running coins until they land. There is no
 * state for the whole: each coin carries its own progress, so many can fly at once.
 */
namespace Musterfield.Game;

/// <summary>Single gold coins that fly from a point of the screen to the gold counter, adding to no counter.</summary>
public sealed partial class UI_Reward_Hit : Component
{
    public Node? m_TF_Target_Gold;
    public Node? m_TF_Target_Jewel;
    public Sprite[] m_SPR_Gold = [];
    public bool m_bOnce;
    public float m_fDelay_Start = 0.1f;
    public Camera? m_Camera_UI;
    public Vector3 m_Vec3_Target_Gold;
    public Vector3 m_Vec3_Target_Jewel;
    public Func<float, float> m_AniCurve = Ease.InOut;
    public float m_fSpeed = 2;
    public int m_Effect_Index_Gold;
    public int m_Effect_Total_Gold;
    public int m_Effect_Index_Jewel;
    public int m_Effect_Total_Jewel;

    Reward_Effect[] m_Gold = [];
    Reward_Effect[] m_Jewel = [];

    protected override void OnFirstFrame()
    {
        m_Gold = Pool("Reward_List_Gold");
        m_Jewel = Pool("Reward_List_Jewel");
        m_Effect_Total_Gold = m_Gold.Length;
        m_Effect_Total_Jewel = m_Jewel.Length;
    }

    Reward_Effect[] Pool(string list) =>
        [
            .. Node.Find(list)
                .Children.Select(token => new Reward_Effect { m_RTF = token, m_IMG = token.Get<Picture>() }),
        ];

    /// <param name="Vec3_Pos">A point of the screen.</param>
    public void Open_UI_Reward_Effect(Vector3 Vec3_Pos)
    {
        // Covers a call made before OnFirstFrame as well as an empty list, and keeps the modulo
        // below from dividing by zero.
        if (m_Gold.Length == 0)
            return;
        // The pool is used as a ring. If coins are thrown faster than they land, the index comes
        // round to one still in flight, which then starts over from the new point.
        var token = m_Gold[m_Effect_Index_Gold];
        token.m_RTF.Show();
        token.m_fDistance = 0;
        // Measured from the screen centre, like the target: on a 1920 by 1080 screen the point
        // (960, 540) becomes (0, 0).
        token.m_Vec_Pos = new Vector3(Vec3_Pos.X - Screen.Width / 2f, Vec3_Pos.Y - Screen.Height / 2f, 0);
        token.m_Value = 1;
        token.m_bRun = true;
        if (m_SPR_Gold.Length > 0)
            token.m_IMG!.Sprite = m_SPR_Gold[0];
        m_Effect_Index_Gold = (m_Effect_Index_Gold + 1) % m_Gold.Length;
        Log.Info("===>> 골드 : 생성");
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        if (!m_bOnce)
        {
            m_fDelay_Start -= dt;
            // Coins thrown during the delay stay marked as running and set off once the target is
            // read.
            if (m_fDelay_Start > 0)
                return;
            m_bOnce = true;
            // A null marker gives zero, which sends the coins to the screen centre.
            m_Vec3_Target_Gold = On_Screen(m_TF_Target_Gold);
            m_Vec3_Target_Jewel = On_Screen(m_TF_Target_Jewel);
        }

        foreach (var token in m_Gold)
        {
            if (!token.m_bRun)
                continue;
            token.m_fDistance += dt * m_fSpeed;
            var point = Vector3.Lerp(token.m_Vec_Pos, m_Vec3_Target_Gold, Ease.Clamp(m_AniCurve(token.m_fDistance)));
            token.m_RTF.Box.Position = new Vector2(point.X, point.Y);
            if (token.m_fDistance < 1)
                continue;
            token.m_RTF.Hide();
            token.m_bRun = false;
            Sound.Play(Def_SOUND.SOUND_GOLD_GET);
        }
    }

    // Markers are widgets on the screen already, so the interface camera adds nothing to their place.
    static Vector3 On_Screen(Node? marker) =>
        marker is null ? Vector3.Zero : new Vector3(marker.Box.ScreenPosition - Screen.Center, 0);
}
