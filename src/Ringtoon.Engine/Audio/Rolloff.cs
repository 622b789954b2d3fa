namespace Ringtoon.Engine.Audio;

/// <summary>How a placed sound fades between its least and its greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance, as in open air.</summary>
    Logarithmic,

    /// <summary>Evenly, down to silence at the greatest distance.</summary>
    Linear,
}
