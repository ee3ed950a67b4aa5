using System.CommandLine;
using System.Runtime.InteropServices;

namespace Pumo.Tools;

/// <summary>Writes every clip as a WAV file, to listen to or to measure.</summary>
static class AudioVerb
{
    [Verb]
    static Command Create()
    {
        Option<DirectoryInfo> folder = new("--out") { Description = "Where the files go.", HelpName = "DIR", Required = true };
        Command command = new("audio", "Synthesise every clip to a WAV file.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static void Run(DirectoryInfo folder)
    {
        folder.Create();
        var clips = AudioClip.In(SingletoneFXManager.Folder).ToList();
        Parallel.ForEach(clips, clip =>
        {
            WriteWave(Path.Combine(folder.FullName, clip.Name + ".wav"), MemoryMarshal.AsBytes(clip.Render().AsSpan()));
            Console.WriteLine($"{clip.Path} {clip.Length:0.00} s");
        });
        Console.WriteLine($"{clips.Count} clips written to {folder}");
    }

    static void WriteWave(string file, ReadOnlySpan<byte> samples)
    {
        const short Pcm = 1, Channels = 2, Bits = 16, BytesInFrame = Channels * Bits / 8;
        const int FormatSize = 16, HeaderSize = 36;
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesInFrame);
        writer.Write(BytesInFrame);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    }
}
