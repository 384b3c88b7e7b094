/*
 * Checks the sound path from the recipes in the shipped asset folder, through Synthesiser.Render,
 * to the voices that Mixer adds up. The recipe tests read the real table, so a changed or missing
 * entry fails here. The mixer tests feed in constant or plain tones, whose output can be judged
 * sample by sample.
 */
using Fendral.Desktop.Files;
using Fendral.Desktop.Sound;
using Fendral.Engine.Audio;
using Fendral.Game.Shell;
using Fendral.Playtest.StandIns;

namespace Fendral.Tests.Desktop.Sound;

public sealed class SoundTests
{
    [Fact]
    public void Every_recipe_is_audible_unclipped_and_starts_and_ends_in_silence()
    {
        var recipes = new SoundTable(AssetFolder.Shipped, new RecordingLog()).Recipes;

        Assert.NotEmpty(recipes);
        Assert.All(recipes, entry =>
        {
            var samples = Synthesiser.Render(entry.Value);
            // This comes before the level checks because a NaN would make the peak meaningless.
            Assert.True(samples.All(float.IsFinite));
            var peak = samples.Max(MathF.Abs);
            // The upper bound leaves a little room above full level for rounding.
            Assert.InRange(peak, 0.03f, 1.0001f);
            // The first and last four samples must be near zero in absolute terms, whatever the
            // peak; the two checks below are relative to it.
            Assert.All(samples[..4].Concat(samples[^4..]), edge => Assert.InRange(edge, -0.005f, 0.005f));

            // A sound that leaps to its full level, or is cut off, is heard as a click.
            Assert.InRange(samples[..Milliseconds(1)].Max(MathF.Abs), 0, peak / 4);
            Assert.InRange(samples[^Milliseconds(5)..].Max(MathF.Abs), 0, peak / 10);
        });
    }

    [Fact]
    public void Every_clip_of_the_sound_effects_has_a_recipe()
    {
        var recipes = new SoundTable(AssetFolder.Shipped, new RecordingLog()).Recipes;
        var view = new CustomAudioPlayerView();
        // Reflection gathers the clips from single properties and from collections alike, so a
        // newly added clip property is checked without a change here.
        var clips = typeof(CustomAudioPlayerView).GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(IEnumerable<AudioClip>))
                || property.PropertyType == typeof(AudioClip))
            .Select(property => property.GetValue(view))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])
            .ToList();

        // This count and the next guard the reflection: if it found no clips, the check of the
        // recipes would pass without testing anything.
        Assert.Equal(3, view.FinalStars.Count);
        Assert.True(clips.Count > 30);
        Assert.All(clips, clip => Assert.True(recipes.ContainsKey(clip.Name), $"{clip.Name} has no recipe."));
    }

    [Theory]
    [InlineData(1, 440)]
    [InlineData(2.5f, 1100)]
    public void A_tone_is_heard_at_its_frequency_times_the_pitch(float pitch, int hz)
    {
        // At pitch 2.5 one second of output uses up 2.5 seconds of tone, so the tone has to be
        // longer than the output.
        var tone = Synthesiser.Render(new SoundRecipe { Layers = [new SoundLayer { Hz = [440], Length = 3 }] });
        var mixer = new Mixer();
        var second = new float[Synthesiser.SampleRate];

        mixer.Play(tone, volume: 0.5f, pitch);
        mixer.Fill(second);

        // Each cycle crosses from negative to non-negative once, so the crossings in one second
        // are the frequency; one more or less depends on where the cycle starts.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hz - 1, hz + 1);
    }

    [Fact]
    public void Piled_up_voices_do_not_clip_and_stopped_ones_fade_out()
    {
        var mixer = new Mixer();
        var loud = Enumerable.Repeat(1f, Synthesiser.SampleRate).ToArray();
        var voices = Enumerable.Range(0, 5).Select(_ => mixer.Play(loud, volume: 1, pitch: 1)).ToList();
        var output = new float[2000];

        // The voices are stopped before anything is mixed, so the whole fade falls into the
        // output.
        voices.ForEach(mixer.Stop);
        mixer.Fill(output);

        // Five voices at full level would add up to 5, yet the first sample stays within 1 and is
        // still loud, as a stop does not cut at once.
        Assert.InRange(output[0], 0.9f, 1);
        Assert.Equal(0, output[^1]);
        // The output may only fall, apart from rounding, and by at most 0.02 per sample, so the
        // fade has no audible step.
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -1e-6f, 0.02f));
    }

    [Fact]
    public void A_paused_voice_falls_silent_and_goes_on_afterwards()
    {
        var mixer = new Mixer();
        var output = new float[Synthesiser.SampleRate];
        // The voice is half as long as the output. Had it run on silently during the paused fill,
        // it would be over before the second one.
        mixer.Play([.. Enumerable.Repeat(1f, output.Length / 2)], volume: 1, pitch: 1);

        mixer.SetPaused(true);
        mixer.Fill(output);
        Assert.Equal(0, output[output.Length / 4]);

        mixer.SetPaused(false);
        mixer.Fill(output);
        Assert.InRange(output[output.Length / 4], 0.9f, 1);
    }

    /// <summary>
    /// Multiplying before the integer division keeps the precision; at a rate of 44100, 5 ms would
    /// be 220 samples.
    /// </summary>
    private static int Milliseconds(int count) => count * Synthesiser.SampleRate / 1000;
}
