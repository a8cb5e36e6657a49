/*
 * Moves the tokens of a reward run frame by frame, from the burst out of the centre to their
 * landing on a counter. OnFrame first lets a short start delay pass and reads the target points
 * once, then steps m_State through BURST, WAIT, LAUNCHING and LAUNCHED after Open_UI_Reward_Effect
 * has started it. Launch only marks tokens as running; Fly moves the marked ones and hands each
 * arrival to Land. Once the last token is launched and nothing flies, End_Run hides the node and
 * returns to IDLE.
 */
namespace Musterfield.Game;

// The frame step: the burst, the wait, the launches, the flights, the landings and the end of a run.
public sealed partial class UI_Reward_Effect
{
    const float COIN_FRAME_SECONDS = 0.03f;
    const int COIN_FRAMES = 6;

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        if (!m_bOnce)
        {
            // A run opened during this delay keeps its BURST state and starts to move only once
            // the targets are known.
            m_fDelay_Start -= dt;
            if (m_fDelay_Start > 0)
                return;
            m_bOnce = true;
            Read_Targets();
            return;
        }

        Turn_Coins(dt);
        switch (m_State)
        {
            case BURST:
                // At 10 per second the burst takes about 0.1 s. It moves the shown tokens of all
                // pools, so kinds opened one right after another burst together.
                m_fDelay_Expand += BURST_SPEED * dt;
                foreach (var pool in m_Pools)
                foreach (var token in pool)
                    if (token.m_RTF.Shown)
                        Place(token, Ease.Blend(Vec3_Orign, token.m_Vec_Pos, m_fDelay_Expand));
                if (m_fDelay_Expand >= 1)
                {
                    m_fDelay = 0;
                    m_State = WAIT;
                }
                return;
            case WAIT:
                m_fDelay += dt;
                if (m_fDelay < WAIT_SECONDS)
                    return;
                // Zero lets the first Launch fire at once, since it holds back only while the
                // delay is negative.
                m_fDelay = 0;
                m_State = LAUNCHING;
                Launch(dt);
                break;
            case LAUNCHING:
                Launch(dt);
                break;
            case LAUNCHED:
                break;
            default:
                return;
        }
        Fly(dt);
    }

    void Read_Targets()
    {
        Read(m_TF_Target_Gold, ref m_Vec3_Target_Gold);
        Read(m_TF_Target_Jewel, ref m_Vec3_Target_Jewel);
        Read(m_TF_Target_Gold_Popup, ref m_Vec3_Target_Gold_Popup);
        Read(m_TF_Target_Jewel_Popup, ref m_Vec3_Target_Jewel_Popup);
        Read(m_TF_Target_Fragment, ref m_Vec3_Target_Fragment);
        Read(m_TF_Target_Crystal, ref m_Vec3_Target_Crystal);
        Read(m_TF_Target_Shop, ref m_Vec3_Target_Shop);

        static void Read(Node? marker, ref Vector3 point)
        {
            // A missing marker leaves its point as it was. The points are offsets from the screen
            // centre, like the burst points they are blended with in Fly.
            if (marker != null)
                point = new Vector3(marker.Box.ScreenPosition - Screen.Center, 0);
        }
    }

    /// <summary>The coins spin in every state, the burst and the wait included.</summary>
    void Turn_Coins(float dt)
    {
        // Sprite 3 is the highest one used below, so with fewer than four sprites the coins do not
        // spin.
        if (m_SPR_Gold.Length < 4)
            return;
        var pool = m_Pools[0];
        for (int i = 0; i < m_Total[0]; i++)
        {
            var token = pool[i];
            if (!token.m_RTF.Shown)
                continue;
            token.m_fFrame_Delay += dt;
            if (token.m_fFrame_Delay <= COIN_FRAME_SECONDS)
                continue;
            token.m_fFrame_Delay = 0;
            token.m_SPR_Gold_Frame_Index = (token.m_SPR_Gold_Frame_Index + 1) % COIN_FRAMES;
            int frame = token.m_SPR_Gold_Frame_Index;
            // Six steps come from four sprites played there and back: 0, 1, 2, 3, 2, 1. Step 3
            // turns the coin half round, step 4 keeps that turn and step 5 undoes it.
            token.m_IMG!.Sprite = m_SPR_Gold[frame <= 3 ? frame : COIN_FRAMES - frame];
            if (frame == 3)
                token.m_RTF.LocalRotation = Turn.Degrees(0, 180, 0);
            else if (frame == 5)
                token.m_RTF.LocalRotation = Quaternion.Identity;
            token.m_IMG.TakeSpriteSize();
        }
    }

    void Launch(float dt)
    {
        m_fDelay += dt;
        if (m_fDelay < 0)
            return;
        // Counting up from -0.05 to zero spaces the launches. Each launch releases at most one
        // token of each kind, so different kinds fly side by side.
        m_fDelay = -m_fDelay_Delta;
        bool all = true;
        for (int kind = 0; kind < m_Pools.Length; kind++)
        {
            if (m_Index[kind] < m_Total[kind])
                m_Pools[kind][m_Index[kind]++].m_bRun = true;
            // Checked after the increment, so the call that releases the last token also ends
            // LAUNCHING. A run without tokens gets through here at once and ends in the same
            // frame.
            all &= m_Index[kind] >= m_Total[kind];
        }
        if (all)
            m_State = LAUNCHED;
    }

    void Fly(float dt)
    {
        bool flying = false;
        for (int kind = 0; kind < m_Pools.Length; kind++)
        {
            var target = Target_Of(kind);
            for (int i = 0; i < m_Total[kind]; i++)
            {
                var token = m_Pools[kind][i];
                if (!token.m_bRun)
                    continue;
                // Set even for a token that lands in this pass, so End_Run comes in a later frame
                // than the last landing.
                flying = true;
                // At the default speed of 2 a flight lasts half a second. The distance can
                // overshoot 1 on its last step, and the clamp below keeps the token from passing
                // its target.
                token.m_fDistance += dt * m_fSpeed;
                float p = Ease.Clamp(m_AniCurve(token.m_fDistance));
                Place(token, Vector3.Lerp(token.m_Vec_Pos, target, p));
                if (token.m_fDistance >= 1)
                    Land(kind, token);
            }
        }

        if (!flying && m_State == LAUNCHED)
            End_Run();
    }

    Vector3 Target_Of(int kind) =>
        kind switch
        {
            0 => m_bPopup ? m_Vec3_Target_Gold_Popup : m_Vec3_Target_Gold,
            1 => m_bPopup ? m_Vec3_Target_Jewel_Popup : m_Vec3_Target_Jewel,
            2 => m_Vec3_Target_Fragment,
            3 => m_Vec3_Target_Crystal,
            _ => m_Vec3_Target_Shop,
        };

    void Land(int kind, Reward_Effect token)
    {
        token.m_RTF.Hide();
        token.m_bRun = false;
        int value = token.m_Value;
        // The first matching case wins: gold and jewels go to the lobby's bar if there is a lobby,
        // else to the popup's bar for a popup grant, else to UI_Main. Fragments and crystals go to
        // both bars, where present. The stamp kinds 4 and 5 change no counter and only play the
        // sound.
        switch (kind)
        {
            case 0 when m_UI_Lobby != null:
                m_UI_Lobby.m_UI_Top.Add_Top_Gold(value);
                break;
            case 1 when m_UI_Lobby != null:
                m_UI_Lobby.m_UI_Top.Add_Top_Jewel(value);
                break;
            case 0 when m_bPopup:
                m_UI_Popup_Top?.Add_Top_Gold(value);
                break;
            case 1 when m_bPopup:
                m_UI_Popup_Top?.Add_Top_Jewel(value);
                break;
            case 0:
                m_UI_Main?.Add_Top_Gold(value);
                break;
            case 1:
                m_UI_Main?.Add_Top_Jewel(value);
                break;
            case 2:
                m_UI_Lobby?.m_UI_Top.Add_Top_Fragment(value);
                m_UI_Popup_Top?.Add_Top_Fragment(value);
                break;
            case 3:
                m_UI_Lobby?.m_UI_Top.Add_Top_Crystal(value);
                m_UI_Popup_Top?.Add_Top_Crystal(value);
                break;
        }
        Sound.Play(Def_SOUND.SOUND_GOLD_GET);
    }

    /// <summary>The counters are rewritten from the true amounts, since the tokens' shares are cut short.</summary>
    void End_Run()
    {
        // Hiding and going idle come before the calls below, so a run opened from inside one of
        // them would not be wiped by this ending.
        Node.Hide();
        m_State = IDLE;
        if (m_UI_Lobby != null)
        {
            m_UI_Lobby.m_UI_Top.Refresh_Top_All();
            m_UI_Lobby.m_UMM.CHK_RedDot_Unit_Upgrade();
            m_UI_Lobby.m_UMM.CHK_RedDot_Shop();
            m_UI_Lobby.Reward_Finish();
        }
        else if (m_UI_Main != null)
        {
            m_UI_Main.Refresh_Gold();
            m_UI_Main.Refresh_Jewel();
            m_UI_Main.CHK_Open_Popup();
            m_UI_Popup_Top?.Refresh_Top_All();
        }
    }
}
