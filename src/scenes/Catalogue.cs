namespace Musterfield.Scenes;

/// <summary>Every scene and template of the game, by the name under which it is asked for.</summary>
public sealed class Catalogue : ICatalogue
{
    static readonly Dictionary<string, Func<Node>> Scenes = BuildScenes();
    static readonly Dictionary<string, Func<Node>> Templates = BuildTemplates();

    public static IEnumerable<string> SceneNames => Scenes.Keys;

    /// <summary>Every file that the game writes through its commits: each saved record's, and the settings.</summary>
    public static IReadOnlyList<string> Files { get; } =
    [
        .. typeof(Game_Info)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISaveRecord)))
            .Select(type => type.GetField(nameof(Game_Info.FILE))?.GetRawConstantValue())
            .OfType<string>()
            .Order(StringComparer.Ordinal),
        SettingsStore.FileName,
    ];

    /// <summary>Starts a game. The logo scene wakes the managers; a developer may then skip to another scene.</summary>
    public static Engine Start(Host host, string? scene = null)
    {
        var engine = new Engine(host, new Catalogue());
        engine.Scenes.Load(Scene_Name.LOGO);
        engine.Step(0);
        if (scene is not (null or Scene_Name.LOGO))
        {
            engine.Scenes.Load(scene);
            engine.Step(0);
        }
        return engine;
    }

    public Node? Scene(string name) => Scenes.GetValueOrDefault(name)?.Invoke();

    public Node? Template(string key) => Templates.GetValueOrDefault(key)?.Invoke();

    /// <summary>Stage maps are the only assets loaded by key, and they all lie in one folder.</summary>
    public string AssetPath(string key) => $"stages/{Path.GetFileNameWithoutExtension(key)}.bytes";

    static Dictionary<string, Func<Node>> BuildScenes()
    {
        var scenes = new Dictionary<string, Func<Node>>
        {
            [Scene_Name.LOGO] = LogoScene.Build,
            [Scene_Name.TERMS] = ConsentScene.Build,
            [Scene_Name.LOADING] = LoadingScene.Build,
            [Scene_Name.TUTORIAL] = TutorialScene.Build,
            [Scene_Name.STAGE] = StageScene.Build,
            [Scene_Name.LOBBY] = LobbyScene.Build,
            [Scene_Name.TEMP] = TempScene.Build,
            [Scene_Name.EDIT] = () => new Node("Edit").Holding(EditLayout.Build(new UI_Edit())),
        };
        foreach (int index in Enumerable.Range(0, Backgrounds.Count))
            scenes[Backgrounds.SceneName(index)] = () => Backgrounds.Build(index);
        return scenes;
    }

    static Dictionary<string, Func<Node>> BuildTemplates()
    {
        var templates = new Dictionary<string, Func<Node>>
        {
            [Stage.FX_DAMAGE] = FloatingNumberLayout.Gold,
            [Stage.FX_MERGE_EVENT] = FloatingNumberLayout.Merge,
        };
        foreach (var (name, build) in UnitTemplates.All.Concat(ProjectileTemplates.All))
            templates[name] = build;
        TrainingGround.AddFigures(templates);
        return templates;
    }
}
