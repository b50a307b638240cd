using System.Text;
using BenchmarkDotNet.Attributes;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Headless;

namespace SpotTheDifference.Bench.Localization;

/// <summary>
/// A language change as the player makes it, on the whole game without a window: loading one column of a
/// 12-language table of 300 rows (copy, read, fill the map, re-show the two screens), and that load
/// followed by the first frame that draws the new texts.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class LanguageBenchmarks
{
    private static readonly string[] Languages = ["en", "de", "fr", "es", "it", "pt", "nl", "pl", "tr", "ar", "ja", "sv"];

    private string _data = "";
    private GameApp _game = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("language-bench-").FullName;
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        _game = new GameApp(HeadlessPlatform.Create(_data, content, new SilentLog(), 540, 960));
        _game.Start();
        _game.Loop.RunFrame(1f / 60f);
        _game.Translate.csv = Table(rows: 300);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_data, recursive: true);

    [Benchmark]
    public void LoadLanguage() => _game.Translate.LoadLanguage(NextLanguage());

    [Benchmark]
    public void LoadLanguageAndDrawTheFirstFrame()
    {
        _game.Translate.LoadLanguage(NextLanguage());
        _game.Loop.RunFrame(1f / 60f);
    }

    private string NextLanguage() => Languages[_next++ % Languages.Length];

    /// <summary>Keys like the game's, texts of a realistic length, some quoted across lines.</summary>
    private static byte[] Table(int rows)
    {
        var text = new StringBuilder("KEY," + string.Join(",", Languages) + "\n");
        for (var row = 0; row < rows; row++)
        {
            text.Append("KEY ").Append(row);
            foreach (var language in Languages)
            {
                text.Append(row % 10 == 0 ? $",\"{language} text {row}, with a comma\nand a second line\"" : $",{language} text number {row} of the table");
            }

            text.Append('\n');
        }

        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
