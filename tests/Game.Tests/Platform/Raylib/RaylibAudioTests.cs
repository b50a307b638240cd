/*
 * Checks that RaylibAudio can be called freely when it has no device, either because OpenDevice
 * found none or because it was never called. The content folder is empty, so a clip that was
 * really looked for would be missing and leave a line in the log. The first two tests call
 * OpenDevice and are skipped where a device could be found; the last does not call it and runs on
 * any machine.
 */
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters because
/// raylib keeps its state for the whole process.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibAudioTests
{
    [NoSoundCardFact]
    public void Without_a_sound_device_every_call_is_a_silent_no_op_and_the_log_says_so_once()
    {
        var log = new RecordingLog();
        using var content = new TempFolder();

        using (var audio = new RaylibAudio(content.Path, log))
        {
            Assert.False(audio.OpenDevice().GetAwaiter().GetResult());
            // Repeated calls hand back the same task, so the search is not started again.
            Assert.Same(audio.OpenDevice(), audio.OpenDevice());
            for (var round = 0; round < 3; round++)
            {
                audio.PlayMusic("music0");
                audio.PlayOneShot("click");
                audio.PlayOneShot("no such clip");
                audio.Update();
            }

            // With a device, workers would now be looking for the clips, and each one missing from the empty
            // content folder would be logged; the pause gives such a worker time to show itself.
            Thread.Sleep(100);
            audio.Update();
            Assert.False(audio.HasDevice);
            Assert.Equal(["No audio device: running silently"], log.Lines);
        }

        // Checked again after the using block, so that a line written by Dispose would be caught.
        Assert.Equal(["No audio device: running silently"], log.Lines);
    }

    [NoSoundCardFact]
    public void Without_a_sound_device_the_music_asked_for_follows_play_and_stop()
    {
        using var content = new TempFolder();
        using var audio = new RaylibAudio(content.Path, new RecordingLog());

        Assert.Null(audio.Music);
        audio.PlayMusic("music0");
        // Music names what was asked for, not what is heard: it is set before any device has been
        // looked for.
        Assert.Equal("music0", audio.Music);
        audio.OpenDevice().GetAwaiter().GetResult();
        audio.PlayMusic("music1");
        audio.Update();
        Assert.Equal("music1", audio.Music);
        audio.StopMusic();
        Assert.Null(audio.Music);
        audio.StopMusic();
        Assert.Null(audio.Music);
    }

    [Fact]
    public void A_device_never_looked_for_leaves_every_call_silent_and_the_log_empty()
    {
        var log = new RecordingLog();
        using var content = new TempFolder();
        using (var audio = new RaylibAudio(content.Path, log))
        {
            audio.PlayMusic("music0");
            audio.PlayOneShot("click");
            audio.Update();
            Assert.False(audio.HasDevice);
        }

        Assert.Empty(log.Lines);
    }
}
