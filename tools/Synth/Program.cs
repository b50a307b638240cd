using SpotTheDifference.Synth;

// Makes the game's music and sound effects from code, so they belong to the game and come out the same
// every time: `Synth [FOLDER]` writes them (default content/sounds), `Synth --check FOLDER` fails when the
// files there differ from what this code makes.
var check = args.Length > 0 && args[0] == "--check";
var folder = args.Length > (check ? 1 : 0) ? args[check ? 1 : 0] : Path.Combine("content", "sounds");

var outputs = new List<(string Clip, byte[] Bytes)>();
ulong seed = 1;
foreach (var (clip, song) in Tracks.All)
{
    outputs.Add((clip, Wav.Encode(Mixer.Loop(song, seed++), Mixer.SampleRate)));
}

foreach (var (clip, seconds, notes) in Effects.All)
{
    outputs.Add((clip, Wav.Encode(Mixer.OneShot(notes, seconds, seed++), Mixer.SampleRate)));
}

Directory.CreateDirectory(folder);
var differing = 0;
long total = 0;
foreach (var (clip, bytes) in outputs)
{
    var path = Path.Combine(folder, clip + ".wav");
    total += bytes.Length;
    if (check)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Console.Error.WriteLine($"{path} differs from what the synthesizer makes.");
            differing++;
        }

        continue;
    }

    File.WriteAllBytes(path, bytes);
    Console.WriteLine($"{path}: {bytes.Length / 1024} KiB, {(bytes.Length - 44) / 2.0 / Mixer.SampleRate:0.0} s");
}

Console.WriteLine($"{outputs.Count} sounds, {total / 1024} KiB in all");
return differing == 0 ? 0 : 1;
