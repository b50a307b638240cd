using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Raylib;

[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibAudioTests
{
    [Fact]
    public void Without_a_sound_card_the_game_runs_silently_and_says_so_once()
    {
        var log = new RecordingLog();
        using var content = new TempFolder();

        using (var audio = RaylibAudio.Open(content.Path, log))
        {
            audio.PlayMusic("music0");
            audio.PlayOneShot("click");
            audio.StopMusic();
            audio.Update();

            Assert.Equal(audio.HasDevice ? 0 : 1, log.Count("No audio device: running silently"));
        }
    }
}
