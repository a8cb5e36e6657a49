/*
 * Checks how popups are shared when several show close together. Gold popups come from a pool in
 * which each hit takes the next one, while merge rewards have one popup for each kind, index 0 for
 * fragments and 1 for crystals, which a new reward takes over.
 */
namespace Musterfield.Tests;

public class EffectPoolTests
{
    [Fact]
    public void TheGoldOfEveryHitFloatsUpOnItsOwnOverOrBesideTheOthers()
    {
        using var player = Player.InStage(
            save => save.WithArmy((12, 0)),
            setup => setup.Assets = MapAssets.Of(MapAssets.Enemy((10, 0), (14, 0)))
        );
        // The frozen clock keeps both enemies in place, so the two hits on the left one start from
        // the same point.
        player.StartBattle().Freeze();
        var (left, right) = (player.Enemies.First(), player.Enemies.Last());

        left.Hit(Fight.Blow(300), null, 0);
        right.Hit(Fight.Blow(700), null, 0);
        left.Hit(Fight.Blow(500), null, 0);
        player.Step();

        // The pool is read in index order, which here is the order of the hits.
        var shown = player.Stage!.m_Fx_Damage.OfType<Fx_Damage>().Where(popup => popup.Node.Parent!.IsActive).ToArray();
        Assert.Equal(["x3", "x7", "x5"], shown.Select(popup => popup.m_TMP!.Text));
        // Each from the enemy that took the hit: the two on the left lie one over the other.
        Assert.Equal(shown[0].Node.Box.ScreenPosition, shown[2].Node.Box.ScreenPosition);
        Assert.NotEqual(shown[0].Node.Box.ScreenPosition, shown[1].Node.Box.ScreenPosition);
    }

    [Fact]
    public void AMergeRewardOfOneKindRestartsItsOnePopupAndTheOtherKindShowsBesideIt()
    {
        using var player = Player.InStage();
        var stage = player.Stage!;
        var (fragments, crystals) = (stage.m_Fx_Merge_Event[0]!, stage.m_Fx_Merge_Event[1]!);

        stage.Fx_Merge_Event(0, 12, new Vector2(200, 600));
        // The first popup is under way by now, so the next call has to replace its text and its
        // place.
        player.Wait(0.2f);
        stage.Fx_Merge_Event(0, 30, new Vector2(420, 700));
        stage.Fx_Merge_Event(1, 4, new Vector2(420, 700));
        player.Step();

        Assert.True(fragments.Node.Parent!.IsActive && crystals.Node.Parent!.IsActive);
        Assert.Equal(("x30", "x4"), (fragments.m_TMP!.Text, crystals.m_TMP!.Text));
        Assert.Equal(new Vector2(420, 700), fragments.Node.Box.ScreenPosition);
    }
}
