namespace Musterfield.Tools;

/// <summary>One picture of the gallery. <paramref name="Reach"/> plays a new game up to the moment to show.</summary>
public sealed record Shot(string Name, Func<Player> Reach);

/// <summary>The shots of one topic. The gallery finds every class that implements this.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}
