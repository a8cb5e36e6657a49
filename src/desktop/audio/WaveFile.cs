/*
 * Reads and writes the WAV files that the mixer plays. Decode checks the header against Format,
 * the same bytes that Encode writes, so both agree on a single layout. It finds the chunks by name
 * through Chunk, which steps over unknown ones and throws InvalidDataException when the wanted one
 * is missing or cut short.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Musterfield.Desktop;

/// <summary>The one format of the game's sound files: 16-bit mono PCM at <see cref="SampleRate"/>.</summary>
public static class WaveFile
{
    public const int SampleRate = 32000;
    public const float FullScale = 32768;

    const int ChunkHeader = 8;
    const int FirstChunk = 12;

    static readonly byte[] Format = DescribeFormat();

    public static short[] Decode(ReadOnlySpan<byte> file)
    {
        // The length comes first because Chunk slices off the first 12 bytes. A format chunk may
        // be longer than Format, as long as it begins with it.
        if (file.Length < FirstChunk || !file.StartsWith("RIFF"u8) || !Chunk(file, "fmt "u8).StartsWith(Format))
            throw new InvalidDataException($"It is not a 16-bit mono WAV file at {SampleRate} Hz.");
        return MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
    }

    public static byte[] Encode(ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // RIFF counts what follows this field: 36 bytes of headers and format, plus the data, so
        // 64036 for one second.
        writer.Write(FirstChunk + ChunkHeader + Format.Length + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(Format.Length);
        writer.Write(Format);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[FirstChunk..]; rest.Length >= ChunkHeader; )
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[name.Length..]);
            if (size < 0 || size > rest.Length - ChunkHeader)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(ChunkHeader, size);
            // Chunks are padded to an even length. One of 5 bytes takes 14 with its header, and
            // Min allows for a last chunk without its padding.
            rest = rest[Math.Min(rest.Length, ChunkHeader + size + size % 2)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }

    /// <summary>
    /// The constants' types decide how many bytes each Write makes: 2, 2, 4, 4, 2 and 2, so 16 in
    /// all.
    /// </summary>
    static byte[] DescribeFormat()
    {
        const short pcm = 1;
        const short channels = 1;
        const short bytesPerSample = sizeof(short);
        const short bitsPerSample = 16;

        using var format = new MemoryStream();
        using var writer = new BinaryWriter(format);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write(bitsPerSample);
        return format.ToArray();
    }
}
