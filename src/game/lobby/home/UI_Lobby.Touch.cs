namespace Musterfield.Game;

// Taps on the training ground, and the back key.
public sealed partial class UI_Lobby
{
    const float RAY_LENGTH = 100;
    const float PIG_FLING_STRENGTH = 5;
    const string LAYER_SUPPLIES = "SUPPLIES";
    const string LAYER_PIG = "PIG";

    bool m_bTouch_Pig;
    float m_fDelay_Pig;
    float m_fDistance_Pig;

    void Touch_Lobby()
    {
        if (Input.Pressed && !Input.OverInterface)
        {
            var ray = m_Camera.RayThrough(Input.Pointer);
            if (Engine.Colliders.Cast(ray, LAYER_SUPPLIES, RAY_LENGTH) != null)
            {
                Sound.Play(Def_SOUND.SOUND_SUPPLIES);
                m_UI_Time_Bonus.Open_UI_Time_Bonus();
            }

            m_bTouch_Pig = false;
            if (Engine.Colliders.Cast(ray, LAYER_PIG, RAY_LENGTH) != null)
            {
                m_bTouch_Pig = true;
                m_fDelay_Pig = (float)Time.Elapsed;
                m_fDistance_Pig = Input.Pointer.Y;
            }
        }

        if (Input.Released && m_bTouch_Pig)
        {
            m_bTouch_Pig = false;
            Fling_Pig(Input.Pointer.Y - m_fDistance_Pig, (float)Time.Elapsed - m_fDelay_Pig);
        }
    }

    /// <summary>The faster the swipe, the faster the spin. A swipe that took no game time at all has no speed.</summary>
    void Fling_Pig(float Distance, float Seconds)
    {
        if (Seconds <= 0)
            return;
        Spin_Pig(Distance / Seconds * PIG_FLING_STRENGTH);
    }

    /// <summary>The pig rolls about its own x axis, not the ground's: it stands turned aside.</summary>
    void Spin_Pig(float Torque) =>
        m_TB_Pig.AddTorque(Vector3.Transform(new Vector3(Torque, 0, 0), m_TB_Pig.Node.Rotation));

    void Back_Key()
    {
        if (m_UI_Attendance_Reward.Is_Open())
            m_UI_Attendance_Reward.Back_Key();
        else if (m_UI_Time_Bonus.Is_Open())
            m_UI_Time_Bonus.Back_Key();
        else if (m_UI_Battle_Speed.Is_Open())
            m_UI_Battle_Speed.Back_Key();
        else if (m_UI_Gold_Pig.Is_Open())
            m_UI_Gold_Pig.Btn_Close();
        else if (m_UI_Top.Is_Open_Popup())
            m_UI_Top.Back_Key_Popup();
        else
            m_UI_Top.Btn_Setting();
    }
}
