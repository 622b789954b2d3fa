namespace Ringtoon.Bakery.Footage;

/// <summary>The three mouths that every character is drawn with.</summary>
internal enum Mouth
{
    Rest,
    Small,
    Wide,
}
