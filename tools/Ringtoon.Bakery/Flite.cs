using System.Diagnostics;
using System.Globalization;

namespace Ringtoon.Bakery;

/// <summary>Runs the system's flite, the speech synthesiser that gives the characters their speakers.</summary>
internal static class Flite
{
    /// <summary>Whether a speaker can be raised or lowered by the synthesiser itself; the others ignore it.</summary>
    /// <remarks>Raised there, a voice keeps its vowels and sounds clean, as no later shift of the whole sound can.</remarks>
    public static bool Pitches(string speaker) => speaker is "slt" or "awb";

    /// <summary>Says a text into a new sound file, and returns its path; the caller deletes it.</summary>
    /// <param name="pitch">How much higher than its own the speaker's voice is, where <see cref="Pitches"/> allows.</param>
    /// <param name="stretch">How much longer than at flite's ordinary pace the speaker takes to say it; at 1 it keeps its own.</param>
    public static string Say(string speaker, string text, double pitch, double stretch)
    {
        var sound = Scratch.File(".wav");
        string[] arguments =
            ["-voice", speaker, "-t", text, "-o", sound, .. Feature("f0_shift", pitch), .. Feature("duration_stretch", stretch)];
        using var flite = Process.Start(new ProcessStartInfo("flite", arguments))!;
        flite.WaitForExit();
        if (flite.ExitCode != 0)
            throw new IOException($"flite could not say \"{text}\".");
        return sound;
    }

    // A speaker's own setting may differ from 1, and stands unless it is changed.
    private static string[] Feature(string name, double value) =>
        value == 1 ? [] : ["--setf", $"{name}={value.ToString(CultureInfo.InvariantCulture)}"];
}
