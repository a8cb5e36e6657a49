namespace Musterfield.Scenes;

/// <summary>A setting: its light, its still scenery, which is composed once, and whatever moves in it.</summary>
abstract class Place
{
    readonly Lazy<(string Name, Mesh Mesh, Surface Surface)[]> _layers;

    protected Place() =>
        _layers = new(() =>
        {
            var scenery = new Scenery(Light(), Shadow);
            Compose(scenery);
            return scenery.Bake();
        });

    /// <summary>The colour and strength of cast shadows.</summary>
    protected abstract Color Shadow { get; }

    public Node Build(string name)
    {
        var root = new Node(name).With(Light());
        foreach (var (layer, mesh, surface) in _layers.Value)
            root.Add(new Node(layer).With(new MeshView(mesh, new Material { Surface = surface }) { IsStill = true }));
        foreach (var node in Life())
            root.Add(node);
        return root;
    }

    protected abstract Lighting Light();

    protected abstract void Compose(Scenery s);

    protected abstract Node[] Life();
}
