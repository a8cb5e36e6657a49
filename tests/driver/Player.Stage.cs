namespace Musterfield.Driver;

public sealed partial class Player
{
    /// <summary>The controller of the stage or tutorial scene, while one is loaded.</summary>
    public Stage? Stage => field is { IsAlive: true } ? field : field = Engine.Root.FirstBelow<Stage>();

    /// <summary>Waits for the buy phase, and a moment more for the stage screen to take input.</summary>
    public Player WaitForBuyPhase() => WaitUntil(() => Stage?.Get_State() == STAGE_STATE.STAGE_BUY).Wait(0.4f);

    /// <summary>Where an army slot is on the screen.</summary>
    public Vector2 SlotPoint(int slot) => Engine.Camera!.ToScreen(Stage!.Node.Find("Slot_My").Children[slot].Position);

    public Player Drag(int fromSlot, int toSlot) => Drag(SlotPoint(fromSlot), SlotPoint(toSlot));

    /// <summary>Does what the tutorial shows, up to its battle: a move, a purchase and a merge.</summary>
    public Player FollowTheTutorial()
    {
        Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        Tap("Btn_Card_B").Wait(0.6f);
        Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f);
        if (Sees("UI_Unit_New/Btn_Close"))
            Tap("UI_Unit_New/Btn_Close");
        return Wait(0.8f);
    }
}
