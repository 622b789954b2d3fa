namespace Ringtoon.App.Content.Cast;

/// <summary>What is written down about one character; its drawing and footage are found by its key.</summary>
/// <param name="Key">The asset name, and in lower case the name of its files in art/cast and footage.</param>
/// <param name="Name">The name shown on screen.</param>
/// <param name="Role">Who it is, in two or three words.</param>
/// <param name="Suggestions">Ready-made questions and its answers, in which "@" stands for its name.</param>
internal sealed record CastMember(string Key, string Name, string Role, (string Question, string Answer)[] Suggestions);
