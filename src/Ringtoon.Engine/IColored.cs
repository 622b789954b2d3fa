namespace Ringtoon.Engine;

/// <summary>Something drawn in, or tinted by, one colour.</summary>
public interface IColored
{
    Color Color { get; set; }
}
