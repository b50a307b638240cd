/*
 * Checks the rules of a round from its start to the win, the loss, the pause and the next picture.
 * All tests but the round-start one begin with PuzzleFixture.Started, act through taps, raw mouse
 * input or direct LevelManager calls, let game time pass with Wait, and read back screens,
 * counters, sounds and stored preferences. Lives, stars and the region sets are static, so a test
 * relies on Lay and Play to set them afresh. Screen changes go through a curtain that swaps
 * screens about half a second in, which is why many waits are 0.5 or 0.52 seconds.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Play;
using SpotTheDifference.Tests.Harness;
using static SpotTheDifference.Tests.Play.PuzzleFixture;

namespace SpotTheDifference.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class RoundTests
{
    [Fact]
    public void A_round_starts_with_three_hearts_no_marks_invisible_regions_at_rest_and_the_zoom_reset()
    {
        // Set up by hand instead of with Started, because the leftovers below must be put in place
        // between Lay and Play.
        using var game = new GameHarness().Start();
        game.Wait(0.2);
        Lay(game, 12, 4);
        var levels = game.LevelManager;
        // Everything set from here to the start of the round is a leftover that Play has to clear:
        // a used hint, a lit progress mark, a missing heart, an open menu, a zoomed picture and
        // displaced region sets.
        levels.didUseHint = true;
        levels.stars[2].SetActive(true);
        levels.hearts[0].SetActive(false);
        levels.selecImageMenu.SetActive(true);
        levels.topImage.Scale = new Vector3(2, 2, 1);
        InfoAndIconLoader.topColliderRect!.AnchoredPosition = new Vector3(5, 5, 0);
        InfoAndIconLoader.botColliderRect!.Scale = new Vector3(2, 2, 2);

        game.Step("start the round", () => levels.Play("pic4"));

        game.Check(levels.hearts.All(h => h.ActiveSelf) && levels.stars.All(s => !s.ActiveSelf), "three hearts and no progress mark");
        game.Check(LevelManager.noOfLives == 3 && LevelManager.noOfStars == 0 && !levels.didUseHint, "3 lives, 0 stars, no hint");
        game.Check(levels.gameplayMenu.IsVisible && !levels.selecImageMenu.IsVisible, "the gameplay screen instead of the picture selection");
        game.Check(levels.topImage.Scale == Vector3.One && levels.botImage.Scale == Vector3.One, "the zoom at scale 1");
        game.Check(game.Log.Contains("9:16"), "the screen shape logged");
        foreach (var set in new[] { InfoAndIconLoader.topColliderRect, InfoAndIconLoader.botColliderRect })
        {
            // The regions lie over the differences only while their set is unmoved and unscaled
            // inside the picture.
            game.Check(set.AnchoredPosition == Vector3.Zero && set.Scale == Vector3.One, "region sets at (0, 0) and scale 1");
            // Lay gives the regions a half-transparent red, so clear here means that Play changed
            // them.
            game.Check(set.Children.All(r => r.GetComponent<Image>()!.Color == Rgba.Clear), "every region transparent");
        }
    }

    [Fact]
    public void In_authoring_mode_the_regions_keep_their_template_colour()
    {
        // Started sets isTesting before it calls Play, which is when the regions would otherwise
        // be made transparent.
        using var game = Started(isTesting: true);
        game.Check(InfoAndIconLoader.topColliderRect!.Children.All(r => r.GetComponent<Image>()!.Color == TemplateColour), "the template's colour on the top regions");
        game.Check(InfoAndIconLoader.botColliderRect!.Children.All(r => r.GetComponent<Image>()!.Color == TemplateColour), "the template's colour on the bottom regions");
    }

    [Fact]
    public void Five_finds_on_mixed_pictures_win_one_second_after_the_fifth_and_mark_the_picture_solved()
    {
        using var game = Started();
        var levels = game.LevelManager;
        // d1 and d4 are tapped on the top picture and the others on the bottom one, so finds from
        // either side are shown to count on both.
        var onTop = new[] { true, false, false, true, false };

        for (var i = 0; i < 5; i++)
        {
            var name = Names[i];
            game.Step($"find {name} on the {(onTop[i] ? "top" : "bottom")} picture", () => game.Tap(Region(onTop[i], name)));
            foreach (var top in new[] { true, false })
            {
                var region = Region(top, name);
                var image = region.GetComponent<Image>()!;
                game.Check(Found(top, name), $"{name} found on the {(top ? "top" : "bottom")} picture");
                game.Check(image.Sprite == levels.goodClickSprite && image.Color == Rgba.White, $"{name} shows the found mark untinted");
                // The region was laid as 100 × 80 and becomes square for the found mark.
                game.Check(region.SizeDelta == new Vector2(80, 80), $"{name} 80 × 80");
            }

            // Besides the new mark, the one after it must still be hidden; the fifth find has no
            // next mark to look at, so index 5 is never read.
            game.Check(levels.stars[i].ActiveSelf && (i == 4 || !levels.stars[i + 1].ActiveSelf), $"progress mark {i} shown");
            // The sound's number follows the count of finds and not the region, running from
            // found0 to found4.
            game.Check(game.Audio.OneShots[^1] == "found" + i, $"found sound {i}");
            game.Check(LevelManager.noOfStars == i + 1, $"{i + 1} stars");
        }

        game.Check(game.Device.Vibrations == 0, "no vibration for a find");
        // The two waits bracket the delay: nothing at about 0.97 seconds, the transition running
        // at about 1.02.
        game.Step("just before one second", () => game.Wait(0.97));
        game.Check(!levels.transitionMenu.IsVisible, "no win transition yet");
        game.Step("one second after the fifth find", () => game.Wait(0.05));
        game.Check(levels.transitionMenu.IsVisible, "the win transition started");
        game.Step("the win's middle step", () => game.Wait(0.5));
        game.Check(levels.gameOverWinMenu.IsVisible && !levels.gameplayMenu.IsVisible && !levels.gameOverLoseMenu.IsVisible, "the win screen alone");
        // Any of several messages may be shown, so the test asks only whether the text belongs to
        // the perfect-win set; the hinted replay below must draw from winStrings instead.
        game.Check(levels.perfectWinStrings.Select(key => TranslateManager.GetText(key)).Contains(levels.winStatusDisplay.Text), "a perfect-win message");
        game.Check(Sounds(game, "win") == 1, "the win sound");
        game.Check(game.Preferences.GetInt("completedRooms:pic4") == 1 && game.Preferences.GetInt("totalPlays") == 1, "the picture completed and one win counted");
        var thumbnail = LevelManager.selectedImage!;
        // Lay adds the children in the order Number, Badge, Completed, so index 1 is the badge and
        // index 2 the completion mark.
        game.Check(!thumbnail.GetChild(1).ActiveSelf && thumbnail.GetChild(2).ActiveSelf, "the number badge swapped for the completion mark");
        game.Check(levels.winMenuStars.All(s => s.Color == Rgba.Clear && s.Node.GetComponent<Button>()!.Interactable) && levels.imageRateToGive == 0, "rating stars unlit and tappable");
        game.Check(!levels.rateMenu1.IsVisible, "no rate prompt at the first win");

        game.Wait(0.7);
        // The same harness is passed in so that the stored preferences carry over; Lay builds the
        // gallery anew and Play resets the counters.
        game.Step("replay the solved picture with a hint", () => Started(harness: game));
        levels.UseHint();
        foreach (var name in Names)
        {
            game.Tap(Region(true, name));
        }

        // One second of delay and half a second to the middle of the transition, with a tenth to
        // spare.
        game.Wait(1.6);
        game.Check(levels.winStrings.Select(key => TranslateManager.GetText(key)).Contains(levels.winStatusDisplay.Text), "a hinted-win message");
        // The completion entry is a flag that stays 1, while totalPlays goes up with each win.
        game.Check(game.Preferences.GetInt("completedRooms:pic4") == 1 && game.Preferences.GetInt("totalPlays") == 2, "the replay counts as a second win");
    }

    [Fact]
    public void Invoke_click_finds_a_difference_on_both_pictures_as_a_tap_would_without_its_checks()
    {
        using var game = Started();
        // Called on the bottom region only. Both regions change, but the star count rises by one,
        // since the pair is a single difference.
        Region(false, "d2").GetComponent<GoodClickDetector>()!.InvokeClick();

        game.Check(Found(true, "d2") && Found(false, "d2") && LevelManager.noOfStars == 1, "d2 found once on both pictures");
        game.Check(Region(true, "d2").GetComponent<Image>()!.Color == Rgba.White && Region(false, "d2").GetComponent<Image>()!.Sprite == game.LevelManager.goodClickSprite, "both show the found mark");
        game.Check(Region(true, "d2").SizeDelta == new Vector2(80, 80) && Region(false, "d2").SizeDelta == new Vector2(80, 80), "both 80 × 80");
    }

    [Fact]
    public void Three_misses_lose_at_once_hearts_going_from_the_last_with_a_marker_sound_and_vibration_each()
    {
        using var game = Started();
        var levels = game.LevelManager;
        // The setting is static and could hold a value from an earlier test, so it is set here.
        LevelManager.isVibrationOn = true;

        for (var miss = 1; miss <= 3; miss++)
        {
            // The first and third misses fall on the top picture and the second on the bottom one,
            // which gives the two and one markers counted below.
            var top = miss != 2;
            game.Step($"miss {miss}", () => game.TapAt(Empty(game, top)));
            game.Check(LevelManager.noOfLives == 3 - miss, $"{3 - miss} lives");
            // The index of the hidden heart equals the lives left: the first miss hides heart 2,
            // the second heart 1, the third heart 0.
            game.Check(levels.hearts.Count(h => h.ActiveSelf) == 3 - miss && !levels.hearts[3 - miss].ActiveSelf, $"heart {3 - miss} hidden");
            game.Check(Sounds(game, "error") == miss && game.Device.Vibrations == miss, "a miss sound and a vibration per miss");
        }

        game.Check(Markers(levels.topImage) == 2 && Markers(levels.botImage) == 1, "a marker on the tapped picture only, each time");
        // Unlike the win, the loss has no one-second delay, so its transition is already visible
        // after the third tap.
        game.Check(levels.transitionMenu.IsVisible, "the lose transition at once");
        game.Step("the loss's middle step", () => game.Wait(0.52));
        game.Check(levels.gameOverLoseMenu.IsVisible && !levels.gameplayMenu.IsVisible && !levels.gameOverWinMenu.IsVisible, "the lose screen alone");
        game.Check(levels.loseStrings.Select(key => TranslateManager.GetText(key)).Contains(levels.loseStatusDisplay.Text) && Sounds(game, "lose") == 1, "a lose message and the lose sound");
        game.Check(game.Preferences.GetInt("totalPlays") == 0 && game.Preferences.GetInt("completedRooms:pic4") == 0, "nothing stored about a loss");
    }

    [Fact]
    public void With_vibration_off_a_miss_neither_vibrates_nor_shakes_and_with_it_on_the_picture_shakes_back_to_rest()
    {
        using var game = Started();
        var levels = game.LevelManager;
        // The shake moves a parent of the picture, so the resting position is taken from that node
        // and not from the picture, whose own position is used for panning.
        var slot = levels.topImage.GetComponentInParent<PictureShake>()!;
        var rest = slot.Node.AnchoredPosition;

        LevelManager.isVibrationOn = false;
        // The two misses of this test leave one life, so no lose transition starts while the shake
        // is being watched.
        game.TapAt(Empty(game, true));
        game.Check(game.Device.Vibrations == 0 && !slot.IsShaking, "no vibration and no shake");

        LevelManager.isVibrationOn = true;
        game.TapAt(Empty(game, true));
        game.Check(game.Device.Vibrations == 1 && slot.IsShaking, "a vibration and a shake");
        game.Wait(PictureShake.Duration + 0.05);
        game.Check(!slot.IsShaking && slot.Node.AnchoredPosition == rest, "the picture back where it was");
    }

    [Fact]
    public void Once_the_lives_are_gone_a_tap_changes_nothing_and_no_second_loss_starts()
    {
        using var game = Started();
        var levels = game.LevelManager;
        LevelManager.isVibrationOn = true;
        for (var i = 0; i < 3; i++)
        {
            game.TapAt(Empty(game, true));
        }

        // Read once the loss is already scheduled. Work may finish during the next taps, so the
        // count may drop, but a second transition would push it up.
        var pending = game.Platform.Scheduler.PendingCount;
        game.Step("a fourth miss before the lose screen", () => game.TapAt(Empty(game, false)));
        game.Step("a find before the lose screen", () => game.Tap(Region(false, "d1")));
        game.Check(LevelManager.noOfLives == 0 && LevelManager.noOfStars == 0 && !Found(true, "d1"), "no life lost and nothing found");
        // The three sounds and vibrations are those of the misses that used up the lives.
        game.Check(Markers(levels.botImage) == 0 && Sounds(game, "error") == 3 && game.Device.Vibrations == 3, "no marker, sound or vibration");
        game.Check(game.Platform.Scheduler.PendingCount <= pending, "no second lose transition");
    }

    [Fact]
    public void A_miss_after_the_fifth_find_still_costs_a_life_and_a_found_region_takes_no_second_count()
    {
        using var game = Started();
        var levels = game.LevelManager;
        foreach (var name in Names)
        {
            game.Tap(Region(true, name));
        }

        // A found region still takes the tap: it is not counted again, and it does not fall
        // through to the picture as a miss.
        game.Step("tap found regions on both pictures", () =>
        {
            game.Tap(Region(true, "d3"));
            game.Tap(Region(false, "d3"));
        });
        game.Check(LevelManager.noOfStars == 5 && Sounds(game, "found4") == 1 && Sounds(game, "error") == 0 && LevelManager.noOfLives == 3, "neither a second find nor a miss");

        // No time is waited after the fifth find, so this tap lands before the win transition,
        // while the pictures still accept misses.
        game.Step("miss in the winning second", () => game.TapAt(Empty(game, false)));
        game.Check(LevelManager.noOfLives == 2 && !levels.hearts[2].ActiveSelf, "a life lost");
        game.Wait(1.6);
        game.Check(levels.gameOverWinMenu.IsVisible, "the puzzle still won");
    }

    [Fact]
    public void Clicks_pressed_and_released_within_one_frame_find_a_region_and_miss_on_a_picture()
    {
        using var game = Started();
        var levels = game.LevelManager;

        // Press and release reach the game in the same frame, so there is no frame in which the
        // button is seen held down.
        game.Step("an instant click on a region", () => game.Click(Region(false, "d3")));
        game.Check(Found(true, "d3") && Found(false, "d3") && LevelManager.noOfStars == 1, "d3 found on both pictures");

        game.Step("an instant click beside the regions", () =>
        {
            // Empty returns canvas units, while the input takes screen pixels.
            game.Input.Click(game.Game.Canvas.CanvasToScreen(Empty(game, true)));
            game.RunFrames(1);
        });
        game.Check(LevelManager.noOfLives == 2 && Markers(levels.topImage) == 1, "a life lost and a marker left");
    }

    [Fact]
    public void A_touch_that_starts_on_a_region_and_ends_elsewhere_finds_it_and_one_ending_a_drag_or_pinch_does_nothing()
    {
        using var game = Started();
        var levels = game.LevelManager;
        var input = game.Input;
        Vector2 Pixels(Vector2 canvas) => game.Game.Canvas.CanvasToScreen(canvas);

        game.Step("a fast drag from a region", () =>
        {
            input.Mouse = Pixels(Region(true, "d1").WorldRect.Center);
            input.LeftDown = true;
            game.RunFrames(1);
            // A jump of 30 pixels within one frame makes the touch a drag, and releasing it must
            // not count as a find.
            input.Mouse += new Vector2(30, 0);
            game.RunFrames(1);
            input.LeftDown = false;
            game.RunFrames(1);
        });
        game.Check(!Found(true, "d1") && LevelManager.noOfLives == 3, "no find after a drag");

        game.Step("a fast drag on a picture", () =>
        {
            input.Mouse = Pixels(Empty(game, false));
            input.LeftDown = true;
            game.RunFrames(1);
            input.Mouse += new Vector2(0, 40);
            game.RunFrames(2);
            input.LeftDown = false;
            game.RunFrames(1);
        });
        game.Check(LevelManager.noOfLives == 3 && Markers(levels.botImage) == 0, "no miss after a drag");

        game.Step("a Ctrl pinch that does not move, started on a region", () =>
        {
            input.Mouse = Pixels(Region(false, "d2").WorldRect.Center);
            // Ctrl turns the mouse into a two-finger touch. It is let go only after the button, so
            // the release still belongs to the pinch.
            input.Ctrl = true;
            input.LeftDown = true;
            game.RunFrames(2);
            input.LeftDown = false;
            game.RunFrames(1);
            input.Ctrl = false;
        });
        game.Check(!Found(false, "d2"), "no find after a two-finger touch");

        game.Step("a slow move from a region to a picture", () =>
        {
            input.Mouse = Pixels(Region(true, "d2").WorldRect.Center);
            input.LeftDown = true;
            game.RunFrames(1);
            // The pointer travels 200 × 1.5 = 300 pixels, ten times the fast drag above, but in
            // steps too small to count as a drag. Movement per frame decides, not the total
            // distance.
            for (var i = 0; i < 200; i++)
            {
                input.Mouse += new Vector2(0, 1.5f);
                game.RunFrames(1);
            }

            input.LeftDown = false;
            game.RunFrames(1);
        });
        // The find goes to the region where the press began, and the three lives show that the
        // place of release was not taken as a miss.
        game.Check(Found(true, "d2") && Found(false, "d2") && LevelManager.noOfLives == 3, "the region found where the touch began");
    }

    [Fact]
    public void A_miss_marker_at_scale_2_with_panning_sits_on_the_tapped_detail_and_goes_two_seconds_later()
    {
        using var game = Started();
        var levels = game.LevelManager;
        var zoom = game.Game.Zoom;
        levels.topImage.Scale = new Vector3(2, 2, 1);
        levels.topImage.AnchoredPosition = new Vector3(120, -60, 0);
        // Brings the values set by hand within the pan limits. The tap point is worked out
        // afterwards because clamping may move the picture.
        zoom.Clamp();
        var tap = levels.topImage.WorldRect.Center + new Vector2(-150, -90);
        // The scale the picture gets from its parents, without its own zoom of 2.
        var frameScale = levels.topImage.WorldScale.X / 2;

        game.Step("miss at scale 2", () => game.TapAt(tap));
        var marker = levels.topImage.Children.Single(c => c.Name == "missMarker");
        // Undoes position and scale: a marker's place is the picture's pivot plus its own offset
        // times the scale. With a frame scale of 1, a tap 150 to the left of the pivot gives an
        // offset of -75.
        var expected = (tap - levels.topImage.WorldPivot) / (2 * frameScale);
        game.Check(Vector2.Distance(new Vector2(marker.AnchoredPosition.X, marker.AnchoredPosition.Y), expected) < 0.01f, "the marker at the tap in the picture's own units");
        game.Check(Vector2.Distance(marker.WorldPivot, tap) < 0.5f, "the marker under the finger");
        // The marker is a child of the picture and grows with its zoom, so its own scale stays 1.
        game.Check(marker.Scale == Vector3.One && Markers(levels.botImage) == 0, "scale 1, on the top picture only");

        game.Step("zoom out", zoom.ResetZoom);
        // The offset is the same after zooming out; only the picture's scale has changed, so the
        // marker follows the detail it was put on.
        game.Check(Vector2.Distance(marker.WorldPivot, levels.topImage.WorldPivot + expected * levels.topImage.WorldScale) < 0.5f, "the marker kept on its detail");

        // The waits bracket the marker's life: still there after about 1.9 seconds, gone after
        // about 2.02.
        game.Step("just before two seconds", () => game.Wait(1.9));
        game.Check(!marker.IsDestroyed, "the marker still there");
        game.Step("two seconds", () => game.Wait(0.12));
        game.Check(marker.IsDestroyed && Markers(levels.topImage) == 0, "the marker removed");
    }

    [Fact]
    public void Pause_resume_and_abandon_go_through_the_curtain_and_keep_the_puzzle_beneath()
    {
        using var game = Started();
        var levels = game.LevelManager;

        game.Step("pause", levels.ShowPauseMenu);
        // The pause screen must not show yet; it is switched on only when the curtain reaches its
        // middle step.
        game.Check(levels.transitionMenu.IsVisible && !levels.pauseMenu.IsVisible, "the curtain first");
        game.Wait(0.52);
        game.Check(levels.pauseMenu.IsVisible && levels.gameplayMenu.IsVisible, "the pause screen over the gameplay screen");
        game.Step("resume", levels.ResumeGame);
        game.Wait(0.52);
        game.Check(!levels.pauseMenu.IsVisible && levels.gameplayMenu.IsVisible, "back to the puzzle");
        // Lets the curtain finish, so that the next tap reaches the picture.
        game.Wait(0.6);

        // One miss leaves two lives, a value that differs from a fresh round, so the last check
        // can tell kept counters from reset ones.
        game.TapAt(Empty(game, true));
        // Both menus are opened directly, without their transitions, to start from the state in
        // which the quit question is asked.
        levels.pauseMenu.SetActive(true);
        levels.quitLevelMenu.SetActive(true);
        game.Step("quit from the quit-level question", levels.QuitCurrentGame);
        game.Wait(0.52);
        game.Check(!levels.pauseMenu.IsVisible && !levels.quitLevelMenu.IsVisible && !levels.gameplayMenu.IsVisible && levels.selecImageMenu.IsVisible, "the picture selection alone");
        game.Check(LevelManager.noOfLives == 2 && LevelManager.selectedImage!.Name == "pic4", "counters and selection as they were");
    }

    /// <summary>
    /// The cases are a step from 4 to 5, the last of twelve, and a gallery of one; in the last two
    /// there is no next thumbnail, so the selection stays.
    /// </summary>
    [Theory]
    [InlineData(12, 4, "pic5", "5")]
    [InlineData(12, 12, "pic12", "12")]
    [InlineData(1, 1, "pic1", "1")]
    public void Play_next_moves_the_selection_to_the_next_thumbnail_unless_it_is_the_last(int thumbnails, int selected, string expected, string number)
    {
        using var game = Started(thumbnails, selected);
        var levels = game.LevelManager;
        // Play next is a control of the end screens, so one is shown here to see it closed.
        levels.gameOverWinMenu.SetActive(true);

        game.Step("next picture", levels.PlayNext);
        game.Wait(0.52);

        game.Check(levels.selecImageMenu.IsVisible && !levels.gameOverWinMenu.IsVisible && !levels.gameOverLoseMenu.IsVisible, "the picture selection");
        game.Check(LevelManager.selectedImage!.Name == expected && levels.selectedImageNumber == number, $"{expected} selected as number {number}");
        var selector = levels.selector!;
        // Later siblings are drawn on top, so the frame has to be the last child to cover the
        // thumbnail's picture and badges.
        game.Check(selector.Parent!.Name == expected && selector.SiblingIndex == selector.Parent.ChildCount - 1, "the frame drawn over it");
        game.Check(selector.AnchoredPosition == Vector3.Zero && selector.Scale == Vector3.One && selector.ActiveSelf, "the frame at rest and shown");
        // Compares two truths: the name must be in the log if the selection moved, and must be
        // absent if it stayed.
        game.Check(game.Log.Contains(expected) == (expected != "pic" + selected), "the next thumbnail's name logged when it moved");
    }

    [Fact]
    public void Every_lose_message_can_be_drawn()
    {
        using var game = Started();
        var levels = game.LevelManager;
        var seen = new HashSet<string>();
        // Messages are drawn at random, so the loss is repeated until each has been seen, at most
        // 200 times. If two keys had the same text the count would not be reached, but the sets
        // compared below would still match.
        for (var i = 0; i < 200 && seen.Count < levels.loseStrings.Count; i++)
        {
            levels.TransitionToGameOverLose();
            seen.Add(levels.loseStatusDisplay.Text);
        }

        Assert.Equal(levels.loseStrings.Select(key => TranslateManager.GetText(key)).ToHashSet(), seen);
    }

    [Fact]
    public void The_lose_screen_shows_where_the_missed_differences_were_and_goes_back_without_changing_anything()
    {
        using var game = Started();
        var levels = game.LevelManager;
        // One find on each picture leaves d1, d3 and d4 missed, which are indexes 0, 2 and 3 of
        // Centres below.
        game.Tap(Region(true, "d2"));
        game.Tap(Region(false, "d5"));
        // The round is lost while zoomed in, so outlines placed by the zoomed positions would miss
        // the centres checked below.
        levels.topImage.Scale = new Vector3(2, 2, 1);
        game.Game.Zoom.Clamp();
        for (var i = 0; i < 3; i++)
        {
            game.TapAt(Empty(game, true));
        }

        // The button can be tapped only once the lose transition has finished.
        game.Wait(1.2);
        var before = game.Preferences.Snapshot().Count;
        game.Step("show me where", () => game.Tap(game.Node("gameOverLoseMenu/Card/ShowMissedButton")));
        game.Check(levels.revealPanel.IsVisible, "the panel shown");
        foreach (var (copy, top) in new[] { (levels.revealTopImage, true), (levels.revealBotImage, false) })
        {
            var outlines = copy.Children.Where(c => c.Name == "missedOutline").ToList();
            game.Check(outlines.Count == 3, "three outlines, one per missed difference");
            // Centres are offsets from the picture's centre in its own units, so they compare
            // directly with the outlines' positions inside the copies.
            var expected = new[] { 0, 2, 3 }.Select(i => Centres[i]).ToList();
            game.Check(outlines.All(o => expected.Any(c => Vector2.Distance(c, new Vector2(o.AnchoredPosition.X, o.AnchoredPosition.Y)) < 0.01f)), "each outline on its region, whatever the zoom");
            game.Check(copy.GetComponent<Image>()!.Sprite == (top ? levels.topImage : levels.botImage).GetComponent<Image>()!.Sprite, "the picture copied");
        }

        game.Step("back", () => game.Tap(game.Node("gameOverLoseMenu/revealPanel/RevealBackButton")));
        game.Check(!levels.revealPanel.IsVisible && levels.gameOverLoseMenu.IsVisible, "back on the lose screen");
        game.Check(game.Preferences.Snapshot().Count == before && LevelManager.noOfStars == 2, "nothing changed");

        game.Step("show it twice", () =>
        {
            levels.ShowMissedDifferences();
            levels.ShowMissedDifferences();
        });
        // The second call has to replace the outlines of the first: three remain, not six.
        game.Check(levels.revealTopImage.Children.Count(c => c.Name == "missedOutline" && !c.IsDestroyed) == 3, "no outlines left over from the first time");
    }
}
