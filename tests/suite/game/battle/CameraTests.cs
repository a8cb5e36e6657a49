/*
 * Follows the camera through two moves: its arrival at the buy position and its nodding after a
 * win. Both are read from the camera node step by step, and Pitch turns the node's rotation into
 * degrees below the horizon.
 */
namespace Musterfield.Tests;

public class CameraTests
{
    static readonly Vector3 BuyEye = new(0, 11, -10.5f);

    [Fact]
    public void TheBuyPhaseBeginsInTheStepInWhichTheCameraArrives()
    {
        using var player = Player.In(Scene_Name.STAGE, save => save.WithArmy((7, 0), (2, 101)));
        var camera = player.Engine.Camera!.Node;
        var stage = player.Stage!;

        player.WaitUntil(() => stage.Get_State() == STAGE_STATE.STAGE_TEMP);
        // After the loop this holds the position one step before the state changed, which proves
        // that the camera was still moving until then.
        Vector3 before = camera.Position;
        while (stage.Get_State() == STAGE_STATE.STAGE_TEMP)
        {
            before = camera.Position;
            player.Step();
        }

        Assert.Equal(STAGE_STATE.STAGE_BUY, stage.Get_State());
        Assert.Equal(BuyEye, camera.Position);
        Assert.NotEqual(BuyEye, before);
        Assert.Equal(52, Pitch(camera), 0.01f);
    }

    [Fact]
    public void AfterAWinTheCameraRestsThenNodsBetweenSixtyThreeAndSixtySevenDegrees()
    {
        using var player = Player.InStage(save => save.WithArmy((7, 0)));
        var camera = player.Engine.Camera!.Node;

        player.Find<Camera_Mgr>().Camera_Mode_Result();
        player.Wait(1.6f);
        Assert.Equal(new Vector3(0, 12, -5.27f), camera.Position);
        Assert.Equal(65, Pitch(camera), 0.05f);

        var pitches = new List<float>();
        // 960 steps are sampled, enough for the pitch to reach both its highest and its lowest
        // value.
        for (int i = 0; i < 60 * 16; i++)
            pitches.Add(Pitch(player.Step().Engine.Camera!.Node));

        Assert.InRange(pitches.Max(), 67, 67.1f);
        Assert.InRange(pitches.Min(), 62.9f, 63);
        Assert.True(pitches.IndexOf(pitches.Max()) < pitches.IndexOf(pitches.Min()), "It should rise first.");
    }

    /// <summary>
    /// The forward axis is rotated and its downward part taken: a level camera gives 0 degrees, one
    /// looking straight down gives 90.
    /// </summary>
    static float Pitch(Node camera) =>
        float.RadiansToDegrees(MathF.Asin(-Vector3.Transform(Vector3.UnitZ, camera.Rotation).Y));
}
