/*
 * Keeps the call and chat arrays and, on the first frame, expands each into a list with repeated
 * entries, from which the random picks are drawn. SetID and SetSortingOrderMsg write array
 * positions into the characters. Id is part of the key to saved unlocks, so renumbering a
 * reordered call array ties those unlocks to other characters.
 */
namespace Ringtoon.App.Calls.Characters;

/// <summary>The two line-ups of characters, and random picks from them that favour the front of each.</summary>
internal sealed class CharacterConfig : Singleton<CharacterConfig>
{
    private const int LastWithThreeCopies = 6;
    private const int LastWithTwoCopies = 12;

    internal required CharacterInfoSO[] _characterInfoCalls;
    internal required CharacterInfoSO[] _characterInfoMsgs;

    private readonly List<CharacterInfoSO> _lstCall = [];
    private readonly List<CharacterInfoSO> _lstChat = [];

    public CharacterInfoSO[] CharacterInfoCalls
    {
        get => _characterInfoCalls;
        set => _characterInfoCalls = value;
    }

    public CharacterInfoSO[] CharacterInfoMsgs
    {
        get => _characterInfoMsgs;
        set => _characterInfoMsgs = value;
    }

    /// <summary>Not to be asked before the manager's first frame.</summary>
    public CharacterInfoSO GetRandomCall() => Chance.Pick(_lstCall);

    /// <inheritdoc cref="GetRandomCall"/>
    public CharacterInfoSO GetRandomChat() => Chance.Pick(_lstChat);

    public void SetID()
    {
        foreach (var (index, character) in _characterInfoCalls.Index())
            character.Id = index;
    }

    public void SetSortingOrderMsg()
    {
        foreach (var (index, character) in _characterInfoMsgs.Index())
            character.SortingOrderMsg = index;
    }

    protected override void OnFirstFrame()
    {
        _lstCall.AddRange(Weighted(_characterInfoCalls));
        _lstChat.AddRange(Weighted(_characterInfoMsgs));
    }

    /// <summary>
    /// Positions count from zero and both limits are inclusive: 0 to 6 give three copies, 7 to 12
    /// two, later ones one. Twenty characters make 21 + 12 + 7 = 40 entries.
    /// </summary>
    private static IEnumerable<CharacterInfoSO> Weighted(CharacterInfoSO[] lineUp) => lineUp.SelectMany((character, index) =>
        Enumerable.Repeat(character, index switch { <= LastWithThreeCopies => 3, <= LastWithTwoCopies => 2, _ => 1 }));
}
