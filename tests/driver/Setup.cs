namespace Musterfield.Driver;

/// <summary>The device that a player starts on, and the files that are already on it.</summary>
public sealed class Setup
{
    public Setup() => Services = new FakeServices(Clock);

    public int Seed { get; set; } = 1;

    public MemoryFolder Data { get; } = new();

    public ManualClock Clock { get; } = new();

    public FakeServices Services { get; }

    public IAssetSource Assets { get; set; } = AssetFolder.Shipped;

    /// <summary>
    /// Lets the popups that greet a player open by themselves: attendance, supplies, the rating prompt, the
    /// welcome gift and the period bonus. They are off in a prepared game, so that they cover nothing.
    /// </summary>
    public bool Greetings { get; set; }

    /// <summary>The settings on the device; they are saved as the game starts.</summary>
    public SettingsStore Settings => field ??= new SettingsStore(Files, new RecordedLog());

    DataFiles Files => field ??= DataFiles.Open(Data, new RecordedLog(), Catalogue.Files);

    internal void Save() => Files.Commit();

    public void Put<T>(string file, T record)
        where T : class => Data.Write(file, RecordFormat.Write(record));
}

public static class SaveExtensions
{
    extension(Game_Info save)
    {
        /// <param name="number">As the player counts, from 1.</param>
        public Game_Info AtStage(int number)
        {
            save.Stage_Index_Clear = save.Stage_Index_Select = number - 1;
            return save;
        }

        /// <summary>Replaces the army. A unit code is a melee grade, or 100 plus a ranged one.</summary>
        public Game_Info WithArmy(params (int Slot, int Code)[] units)
        {
            Array.Fill(save.Uniy_List, (short)-1);
            foreach (var (slot, code) in units)
                save.Uniy_List[slot] = (short)code;
            return save;
        }
    }
}
