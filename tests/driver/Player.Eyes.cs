namespace Musterfield.Driver;

// A path names a widget by the end of its full path: "Btn_Close", or "UI_Quit/Popup/Btn_Close".
// Steps in between may be left out, as in "UI_Quit/Btn_Close".
public sealed partial class Player
{
    public bool Sees(string path) => Matches(path, activeOnly: true).Count > 0;

    /// <summary>True when the widget is drawn over everything else at its centre, so that nothing covers it.</summary>
    public bool SeesOnTop(string path)
    {
        var node = Visible(path);
        var point = node.Box.OnScreen.Center;
        var screen = new ScreenList();
        screen.Build(Engine.Root);
        var items = screen.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var item = items[i];
            if (
                item is { Element: Graphic { Visible: true }, Opacity: > 0 }
                && item.Clip.Contains(point)
                && Matrix3x2.Invert(item.Placed, out var toLocal)
                && item.Local.Contains(Vector2.Transform(point, toLocal))
            )
                return node.Subtree().Contains(item.Element.Node);
        }
        return false;
    }

    /// <summary>The one active node at a path or, with none active, the one hidden.</summary>
    public Node Find(string path)
    {
        var found = Matches(path, activeOnly: true);
        if (found.Count == 0)
            found = Matches(path, activeOnly: false);

        // A path that leaves nothing out wins over looser matches.
        if (found.Count > 1 && found.FindAll(node => $"/{node.Path}".EndsWith($"/{path}")) is { Count: > 0 } exact)
            found = exact;
        return found switch
        {
            [var one] => one,
            [] => throw new PlayException($"There is no \"{path}\" in {Scene}."),
            _ => throw new PlayException($"\"{path}\" could be any of: {string.Join(", ", found.Take(6))}"),
        };
    }

    /// <summary>The first component of a type in the game, hidden or not.</summary>
    public T Find<T>()
        where T : Component =>
        Engine.Root.FirstBelow<T>() ?? throw new PlayException($"There is no {typeof(T).Name} in {Scene}.");

    /// <summary>What a label on screen says; the path may also name the widget that holds the label.</summary>
    public string Read(string path) => LabelAt(path).Text;

    public int ReadNumber(string path) => int.Parse(Read(path));

    /// <summary>Plays until the reward fly-in has landed, and gives the most that a counter showed meanwhile.</summary>
    public int MostWhileRewardsFly(string counter) => WatchRewardsFly(counter, REWARD_TYPE.GOLD).Most;

    /// <summary>
    /// Plays until the reward fly-in has landed. Gives the most that a counter showed meanwhile, and what the tokens
    /// of a kind carried that landed: what the player saw arrive, however far the counter let it count.
    /// </summary>
    public (int Most, int Landed) WatchRewardsFly(string counter, REWARD_TYPE kind)
    {
        var effect = Find<UI_Reward_Effect>();
        var tokens = kind switch
        {
            REWARD_TYPE.GOLD => effect.m_Reward_Effect_List_Gold,
            REWARD_TYPE.JEWEL => effect.m_Reward_Effect_List_Jewel,
            REWARD_TYPE.FRAGMENT => effect.m_Reward_Effect_List_Fragment,
            REWARD_TYPE.CRYSTAL => effect.m_Reward_Effect_List_Crystal,
            REWARD_TYPE.STAMP_NORMAL => effect.m_Reward_Effect_List_Stamp_Normal,
            _ => effect.m_Reward_Effect_List_Stamp_Special,
        };
        bool[] flying = [.. tokens.Select(token => token.m_bRun)];
        int most = ReadNumber(counter);
        int landed = 0;
        WaitUntil(
            () =>
            {
                most = Math.Max(most, ReadNumber(counter));
                for (int i = 0; i < tokens.Length; i++)
                {
                    // A token lands where its flight stops and it is put away.
                    if (flying[i] && !tokens[i].m_bRun && !tokens[i].m_RTF.Shown)
                        landed += tokens[i].m_Value;
                    flying[i] = tokens[i].m_bRun;
                }
                return !Sees("UI_Reward_Effect");
            },
            atMost: 10,
            what: "the fly-in to land"
        );
        return (most, landed);
    }

    /// <summary>The text of a key in the player's language, to compare with what they read.</summary>
    public string Words(string key, params object[] numbers) => string.Format(Engine.Texts[key], numbers);

    /// <summary>What the toast says, or null while there is none.</summary>
    public string? Toast => Sees("UI_Alram") ? Read("UI_Alram") : null;

    Label LabelAt(string path) =>
        Visible(path)
            .Subtree()
            .Where(node => node.IsActive)
            .Select(node => node.TryGet<Label>())
            .FirstOrDefault(label => label != null)
        ?? throw new PlayException($"\"{path}\" shows no text.");

    Node Visible(string path) =>
        Find(path) is { IsActive: true } node ? node : throw new PlayException($"\"{path}\" is not on screen.");

    List<Node> Matches(string path, bool activeOnly)
    {
        string[] steps = path.Split('/');
        var found = new List<Node>();
        Search(Engine.Root, 0);
        return found;

        void Search(Node node, int step)
        {
            if (node.Name == steps[step])
            {
                if (step == steps.Length - 1)
                    found.Add(node);
                else
                    step++;
            }
            foreach (var child in node.Children)
                if (child.IsActive || !activeOnly)
                    Search(child, step);
        }
    }
}
