using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.Content.Cast;

/// <summary>The whole cast: its line-ups, the pictures cut from each member's one drawing, and its assets.</summary>
internal static class Troupe
{
    /// <summary>This many from the front of the call line-up are free from the start.</summary>
    private const int FreeCount = 9;

    private static readonly string[] FigureLayers = ["behind", "body", "head", "eyes-open", "mouth-rest", "face-front", "limb"];

    /// <summary>A member's position here is its id in saved data, so newcomers go at the end.</summary>
    public static CastMember[] CallLineUp { get; } =
    [
        Crumble.Member, Ollie.Member, Curly.Member, Cinder.Member, Comet.Member, Fizz.Member, Radish.Member, Lily.Member, Swell.Member,
        Wispy.Member, Hootsworth.Member, Smudge.Member, Zibzob.Member, Prickle.Member, Dozy.Member,
    ];

    public static CastMember[] ChatLineUp => CallLineUp;

    extension(CastMember member)
    {
        /// <summary>The member at home, 1080 by 1920.</summary>
        public Sprite Drawing => Sprite.Load($"cast/{member.Key.ToLowerInvariant()}");

        /// <summary>A square around its head.</summary>
        public Sprite Avatar => member.Drawing.Cropped("data-avatar");

        public Sprite Home => member.Drawing.Only("home", "prop", "front");

        /// <summary>The member alone on a clear ground, 1080 by 1500.</summary>
        public Sprite Figure => member.Drawing.Only(FigureLayers).Cropped(0, 210, 1080, 1500);

        public CharacterInfoSO Asset => DataAsset.Shared(() => MakeAsset(member), member.Key);
    }

    /// <summary>The manager that offers both line-ups to the screens.</summary>
    public static CharacterConfig BuildConfig()
    {
        var config = new CharacterConfig
        {
            _characterInfoCalls = [.. CallLineUp.Select(member => member.Asset)],
            _characterInfoMsgs = [.. ChatLineUp.Select(member => member.Asset)],
        };
        config.SetID();
        config.SetSortingOrderMsg();
        return config;
    }

    private static CharacterInfoSO MakeAsset(CastMember member)
    {
        var suggestions = member.Suggestions.Select(pair => new ConversationInfo { question = pair.Question, anwser = pair.Answer });
        var character = new CharacterInfoSO
        {
            _name = member.Name,
            _isDefault = Array.IndexOf(CallLineUp, member) < FreeCount,
            _sprAvatar = member.Avatar,
            _sprBG = member.Home,
            _videoClips = [new FootageClip { AssetName = member.Key.ToLowerInvariant() }],
            _messageSgt = new MessageSgtInfoSO { chatConfigs = [.. suggestions] },
        };
        character.Gen_VideoLink();
        return character;
    }
}
