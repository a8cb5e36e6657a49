/*
 * Checks that RecordFormat writes and reads what the framework does, and that it refuses bad files
 * with InvalidDataException and without large allocations. Bad files are made by patching bytes,
 * by cutting them short, or by writing a class of the same plain name but other members. The
 * nested static classes exist to hold such namesakes, since a file names a class without what
 * encloses it. ReadsCheaply judges the damaged SampleSave files.
 */
namespace Musterfield.Tests;

public class RecordFormatTests
{
    /// <summary>
    /// One mebibyte, 1,048,576 bytes, for a single read.
    /// </summary>
    private const long AllocationLimit = 1 << 20;

    [Fact]
    public void TheFrameworkReadsOurFilesAndWeReadItsFiles()
    {
        FrameworkFormatter.AssertAgrees(new SampleSave());
        FrameworkFormatter.AssertAgrees(SampleSave.Full());
        // The 300 letters take 600 bytes in UTF-8. The length before a string counts bytes and
        // needs a second byte from 128 on, so both rules are tried here, along with null members.
        FrameworkFormatter.AssertAgrees(
            new SampleSave
            {
                Day = new string('é', 300),
                Army = null,
                Offers = null,
            }
        );
        FrameworkFormatter.AssertAgrees(new Troop { Rows = [new(), new()], Reserve = [new() { Rank = Rank.Chief }] });
    }

    // Readers overlook the declared types of members, so only the bytes can show that these are right.
    [Fact]
    public void OurBytesAreTheFrameworksBytes()
    {
        var save = new SampleSave { Day = "today", Offers = [new() { Kind = SampleKind.Range }] };
        // Leaves an empty cell in the list's backing array. The framework writes that array at its
        // full length, so our bytes must include the spare cell.
        save.Offers.Capacity = 2;

        Assert.Equal(FrameworkFormatter.Write(save), RecordFormat.Write(save));
    }

    [Theory]
    [InlineData("a member renamed", false)]
    [InlineData("a member lacking", false)]
    [InlineData("a member too many", false)]
    [InlineData("a list with a member renamed", false)]
    [InlineData("an older file", true)]
    public void EachRecordHasExactlyItsMembersButForThoseThatMayBeAbsent(string file, bool read)
    {
        // All the files name their class "Purse", so the reader takes them for the Purse below and
        // must judge by the members. Renaming "_version" damages a member of the list itself, not
        // of the record.
        var bytes = file switch
        {
            "a member renamed" => Damage.Renamed(RecordFormat.Write(new Purse()), "Gold"),
            "a member lacking" => RecordFormat.Write(new Lacking.Purse()),
            "a member too many" => RecordFormat.Write(new TooMany.Purse()),
            "a list with a member renamed" => Damage.Renamed(RecordFormat.Write(new Purse()), "_version"),
            _ => RecordFormat.Write(new Older.Purse()),
        };

        var error = Record.Exception(() => RecordFormat.Read<Purse>(bytes));

        // The class starts with Gold 5 and Extras [1]. Reading 7 and null shows that the values
        // come from the file and that an absent member does not keep its initial value.
        if (read)
            Assert.Equal((7, null), (RecordFormat.Read<Purse>(bytes).Gold, RecordFormat.Read<Purse>(bytes).Extras));
        else
            Assert.IsType<InvalidDataException>(error);
    }

    [Fact]
    public void WhatAFileSharesIsReadAsSeparateCopies()
    {
        var shared = new SampleLane { Taken = [true] };

        // The framework writes the shared lane once and refers to it twice, so the reader has to
        // build the second copy itself.
        var lanes = RecordFormat
            .Read<SampleLane>(FrameworkFormatter.Write(new SampleLane { Lanes = [shared, shared] }))
            .Lanes!;
        lanes[0]!.Taken![0] = false;

        Assert.True(lanes[1]!.Taken![0]);
    }

    [Theory]
    [InlineData("another class")]
    [InlineData("no class at all")]
    [InlineData("a number of another type")]
    [InlineData("an array of another type")]
    [InlineData("a list of another class")]
    [InlineData("a list with a negative size")]
    [InlineData("a cycle")]
    [InlineData("shared records that multiply")]
    [InlineData("a huge array of numbers")]
    [InlineData("a huge array of nulls")]
    [InlineData("a huge list of nulls")]
    [InlineData("a whole record with bytes after it")]
    public void ABadFileIsRefusedCheaply(string fault)
    {
        // The number 777 marks the spot to patch. In the negative list the capacity is 800, so 777
        // stands for the size alone; in the huge list it is the length of the backing array, whose
        // size is 0. A count of 200,000,000 longs would need 1.6 GB if the reader trusted it
        // before looking for the data.
        var bytes = fault switch
        {
            "another class" => RecordFormat.Write(new SampleLane()),
            "no class at all" => FrameworkFormatter.Write("SampleSave"),
            "a number of another type" => RecordFormat.Write(new LongGold.SampleSave()),
            "an array of another type" => RecordFormat.Write(new IntArmy.SampleSave()),
            "a list of another class" => RecordFormat.Write(new RowOffers.SampleSave()),
            "a list with a negative size" => Patched(new() { Offers = ListOfNulls(777, capacity: 800) }, 777, -1),
            "a cycle" => FrameworkFormatter.Write(new SampleSave { Lane = Cycle() }),
            "shared records that multiply" => FrameworkFormatter.Write(new SampleSave { Lane = Fan(depth: 6) }),
            "a huge array of numbers" => Patched(new() { Times = new long[777] }, 777, 200_000_000),
            "a huge array of nulls" => Patched(
                new() { Lane = new() { Lanes = new SampleLane[777] } },
                777,
                200_000_000
            ),
            "a whole record with bytes after it" => [.. RecordFormat.Write(SampleSave.Full()), 0],
            _ => Patched(new() { Offers = new(777) }, 777, 200_000_000),
        };

        Assert.False(ReadsCheaply(bytes));
    }

    [Fact]
    public void EveryTruncationIsRefused()
    {
        var bytes = RecordFormat.Write(SampleSave.Full());

        // Starts with an empty file and stops one byte short of the whole one, which would be
        // read.
        for (var length = 0; length < bytes.Length; length++)
            Assert.False(ReadsCheaply(bytes[..length]), $"Read the first {length} bytes.");
    }

    [Fact]
    public void EveryFlippedBitIsReadOrRefusedCheaply()
    {
        var bytes = RecordFormat.Write(SampleSave.Full());

        for (var bit = 0; bit < bytes.Length * 8; bit++)
        {
            byte[] damaged = [.. bytes];
            // Bit 19, for example, is in byte 19 / 8 = 2 and is flipped by the mask 1 << 3 = 8.
            damaged[bit / 8] ^= (byte)(1 << (bit % 8));
            // The result is ignored because a flip inside a value can leave a readable file. The
            // checks within ReadsCheaply are what can fail.
            ReadsCheaply(damaged);
        }
    }

    /// <summary>False when refused. Fails the test on any other exception, and on a large allocation.</summary>
    private static bool ReadsCheaply(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Record.Exception(() => RecordFormat.Read<SampleSave>(bytes));
        // Counts this thread alone, which works because the read runs on it, and includes the cost
        // of any exception thrown.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
        if (error is not null)
            Assert.IsType<InvalidDataException>(error);
        return error is null;
    }

    /// <summary>The framework's file, which packs a run of nulls into one count, with a number changed.</summary>
    private static byte[] Patched(SampleSave save, int from, int to)
    {
        var bytes = FrameworkFormatter.Write(save);
        // Replaces every occurrence, since an array of nulls holds the number both as its length
        // and as its run of nulls. The new number must differ from the old or the loop never ends,
        // and the old one must not occur in the file by chance.
        while (bytes.AsSpan().IndexOf(BitConverter.GetBytes(from)) is >= 0 and var at)
            BitConverter.GetBytes(to).CopyTo(bytes, at);
        return bytes;
    }

    private static List<SampleOffer> ListOfNulls(int count, int capacity) =>
        new(new SampleOffer[count]) { Capacity = capacity };

    private static SampleLane Cycle()
    {
        var lane = new SampleLane();
        lane.Lanes = [lane];
        return lane;
    }

    private static SampleLane Fan(int depth) =>
        new() { Lanes = depth == 0 ? null : [.. Enumerable.Repeat(Fan(depth - 1), 10)] };

    public enum Rank
    {
        Recruit,
        Chief,
    }

    // Like the game's records: inside a namespace, and not [Serializable].
    public sealed class Troop
    {
        public Row[] Rows = [];
        public List<Row> Reserve = [];
    }

    public sealed class Row
    {
        public Rank Rank;
    }

    /// <summary>
    /// The class that the tests read into. Its namesakes below leave out Rows, add Jewel or leave
    /// out Extras, and of these only Extras may be absent.
    /// </summary>
    public sealed class Purse
    {
        public int Gold = 5;
        public Rank Rank;
        public List<Row> Rows = [new()];

        [MayBeAbsent]
        public int[]? Extras = [1];
    }

    public static class Lacking
    {
        public sealed class Purse
        {
            public int Gold;
            public Rank Rank;

            [MayBeAbsent]
            public int[]? Extras;
        }
    }

    public static class TooMany
    {
        public sealed class Purse
        {
            public int Gold;
            public Rank Rank;
            public List<Row> Rows = [];
            public int[]? Extras;
            public int Jewel;
        }
    }

    public static class Older
    {
        public sealed class Purse
        {
            public int Gold = 7;
            public Rank Rank;
            public List<Row> Rows = [];
        }
    }

    public static class LongGold
    {
        public sealed class SampleSave
        {
            public long Gold = 1;
        }
    }

    public static class IntArmy
    {
        public sealed class SampleSave
        {
            public int[] Army = [1, 2, 3];
        }
    }

    public static class RowOffers
    {
        public sealed class SampleSave
        {
            public List<Row> Offers = [new()];
        }
    }
}
