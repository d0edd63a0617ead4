namespace Workbench.Sounds;

/// <summary>Plays an ABC tune into samples, through abc2midi and fluidsynth.</summary>
static class ScorePlayer
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const double RingOutSeconds = 3;

    public static Wave Play(string abc, int channels)
    {
        using ScratchFile score = new("abc"), midi = new("mid"), sound = new("wav");
        File.WriteAllText(score.Path, abc);

        // A bar of the wrong length is only a warning to abc2midi, but it puts the voices out of step.
        var complaints = Tool.Run("abc2midi", score.Path, "-o", midi.Path).Split('\n')
            .Where(line => line.StartsWith("Error") || line.Contains("time units") || line.Contains("quarter notes long")).ToList();
        if (complaints.Count > 0)
            throw new SoundException(string.Join('\n', complaints));

        var file = new MidiFile(File.ReadAllBytes(midi.Path));
        File.WriteAllBytes(midi.Path, file.WithRest(RingOutSeconds));
        Tool.Run("fluidsynth", "-niq", "-C0", "-g", "0.2", "-r", $"{Wave.Rate}", "-O", "float", "-F", sound.Path,
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.4", "-o", "synth.reverb.level=0.6",
            SoundFont, midi.Path);
        return Sox.Decode(sound.Path, channels) with { ScoreSeconds = file.Seconds };
    }
}
