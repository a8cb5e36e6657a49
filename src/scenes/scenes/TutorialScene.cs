/*
 * Links a UI_Tutorial and a Stage to each other, then builds the field, the tutorial's screen and
 * the cover as locals. Nodes found in those three are handed to the tutorial before everything
 * goes under one root.
 */
namespace Musterfield.Scenes;

/// <summary>A first battle on the stage's own field, led step by step by the tutorial's screen.</summary>
static class TutorialScene
{
    public static Node Build()
    {
        var tutorial = new UI_Tutorial
        {
            m_UI_Hand = new(),
            m_UI_Unit_New = new(),
            m_UI_Result_Win = new(),
        };
        var stage = new Stage
        {
            m_UI_Tutorial = tutorial,
            m_UI_Title = new(),
            m_Camera_Mgr = new(),
        };
        tutorial.m_Stage = stage;
        tutorial.m_Camera_Mgr = stage.m_Camera_Mgr;
        // The reveal screen reports to the tutorial here, where the stage scene links it to a
        // UI_Main.
        tutorial.m_UI_Unit_New.m_UI_Tutorial = tutorial;

        var field = BattlefieldLayout.Build(stage);
        // The marker becomes a child of the field, so the slot's centre is used as a position
        // local to the field.
        var front = new Node("Effect_Pos") { LocalPosition = Battlefield.SlotCentre(UI_Tutorial.FRONT_SLOT, false) };
        field.Add(front.Holding(Battlefield.TileMarker()));
        tutorial.m_GO_Effect_Pos = front;
        tutorial.m_UI_Hand.TF_Slot_List = field.Find("Slot_My").Children;

        var screen = TutorialLayout.Build(tutorial);
        // The spread copies the children as they are now, so explanations added to the node later
        // would not be in this collection.
        tutorial.m_GO_Explain = [.. screen.Find("Explain").Children];
        var cover = TutorialLayout.Cover();
        tutorial.m_CG = cover.Find<Group>("Cover");
        tutorial.m_GO_Loading = cover.Find("Cover/Loading");

        return new Node("Tutorial").Holding(
            field,
            TitleLayout.Build(stage.m_UI_Title),
            TitleLayout.Result(stage),
            TransitionLayout.Build(new() { m_Stage = stage }),
            screen,
            WinLayout.Build(tutorial.m_UI_Result_Win),
            RevealLayout.Build(tutorial.m_UI_Unit_New),
            TutorialFinishLayout.Build(new UI_Tuto_Finish()),
            cover
        );
    }
}
