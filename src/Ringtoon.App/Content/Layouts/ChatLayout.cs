/*
 * Builds the chat screen and hands its parts to a PanelChat, which runs it. The conversation is
 * laid down first and the title bar and tray after it, so that they lie on top. Bubbles and chips
 * are passed on as templates, to be made as the chat goes on. The buttons that call the panel come
 * last, since their handlers are methods of the finished panel.
 */
using Material.Icons;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The chat screen: a title bar, the conversation on its wallpaper, and a tray with the suggestions and the text field.</summary>
internal static class ChatLayout
{
    private const int LongestMessage = 300;
    /// <summary>
    /// The field is one Target tall; the five steps are the room above and below it together, 36
    /// units of which lie below.
    /// </summary>
    private const float InputHeight = Theme.Target + 5 * Theme.Step;
    /// <summary>
    /// Chips are at least one Target tall with no spacing, so at most two and part of a third show,
    /// which lets a child see that the list goes on.
    /// </summary>
    private const float ChipsHeight = 2.5f * Theme.Target;
    private const float TrayHeight = ChipsHeight + InputHeight;
    /// <summary>
    /// Clears the margin, then the back button and the avatar, each with its gap.
    /// </summary>
    private const float TitleLeft = 2 * (Theme.Target + Theme.Gap) + Theme.Margin;
    /// <summary>
    /// Clears one button at either edge: it places the avatar beside the back button and ends the
    /// message field short of the send button.
    /// </summary>
    private const float BesideButton = Theme.Margin + Theme.Target + Theme.Gap;

    /// <summary>The part of the typing indicator, with its margin, that hangs below the scroll content.</summary>
    private const float TypingOverhang = 5 * Theme.Step;

    /// <summary>Still leaves room for a question and its answer between the bar and the tray.</summary>
    private const float LeastHeight = 1236;

    public static PanelChat Build() => Page.Build(Layer.Chat, Entrance.FromRight, page =>
    {
        page.HostBottomAdvert();
        page.Backdrop(Sprite.Load("chat/wallpaper"));
        page.Body.Get<AboveAdverts>().LeastHeight = LeastHeight;
        var conversation = Conversation(page.Body);
        var (welcome, welcomeAvatar) = Welcome(conversation.SceneObject);
        // The typing indicator and the notice become children of the scrolled content, so they
        // move with the bubbles.
        var column = conversation.Content.SceneObject;
        var bar = Bar(page.Body, Place.TopBand(0, Theme.HeaderHeight), Place.BottomBand(0, Theme.Outline), Theme.Brand);
        bar.Get<Box>().BottomColor = Color.Lerp(Theme.Brand, Theme.BrandEnd, 0.3f);
        var tray = Bar(page.Body, Place.BottomBand(0, TrayHeight), Place.TopBand(0, Theme.Outline), Theme.Card);
        var chips = Chips(tray);
        // Centred in the chips' part of the tray: (2.5 - 1) / 2 puts it three quarters of a Target
        // from the top.
        var more = tray.Breathing(Place.Top((ChipsHeight - Theme.Target) / 2, 480, Theme.Target));
        more.Add(new FadeGroup { Settles = true, SettleSeconds = PanelBase.SettleSeconds });
        // The 42 units are the status dot's width of 32 and a gap of 10.
        bar.Text("Online", Theme.Small.Left(), Place.TopBand(126, 48, TitleLeft + 42, BesideButton), Color.White);
        bar.Picture(Sprite.Load("chat/status-active"), Place.TopLeft(TitleLeft, 135, 32, 32));

        // The indicator, the notice and the button for more ideas start switched off. The two
        // spacing values split a bubble's height into a fixed part, gap included, and a part for
        // each line, so three lines come to _spacePerChat + 3 * _spacePerLineChat.
        var chat = new PanelChat
        {
            m_AvatarImage = bar.Avatar(Place.Left(BesideButton, Theme.Target, Theme.Target), ring: Color.White),
            m_NameText = bar.Text("", Theme.Button.Left().OneLine(), Place.TopBand(54, 72, TitleLeft, BesideButton), Color.White),
            _tmpInput = MessageField(tray),
            _btnSubmit = tray.RoundButton(
                "Send", MaterialIconKind.Send, Theme.Brand, Place.BottomRight(Theme.Margin, 36, Theme.Target, Theme.Target)),
            _uiChatLeft = ChatPieces.CharacterBubble,
            _uiChatRight = ChatPieces.OwnBubble,
            _chatPanel = conversation.Content,
            _typingGo = ChatPieces.TypingIndicator(column).Inactive(),
            _undeliveredGo = ChatPieces.UndeliveredNotice(column).Inactive(),
            _welcomeGo = welcome,
            _welcomeAvatar = welcomeAvatar,
            _scrollRect = conversation,
            _suggestionPrefab = ChatPieces.Chip,
            _suggestionPanel = chips.Content,
            _suggestionGroup = chips.Content.SceneObject.Add(new FadeGroup { Settles = true, SettleSeconds = PanelBase.SettleSeconds }),
            _btnMoreSgt = more.Inactive(),
            _sgtScrollRect = chips,
            _spacePerChat = UIChatMessageGPT.HeightBesideLines + Theme.Gap,
            _spacePerLineChat = UIChatMessageGPT.HeightPerLine,
        };
        bar.BackButton(chat.Back_OnClick);
        bar.RoundButton("Call", MaterialIconKind.Video, Theme.Accept,
            Place.Right(Theme.Margin, Theme.Target, Theme.Target), chat.CallVideoOnClick);
        // Fills the object that the panel switches on and off, so the pill comes and goes with it.
        more.PillButton("More ideas", Theme.Sun, Place.Fill, chat.MoreSgt_OnClick);
        return chat;
    });

    /// <summary>
    /// The edge is placed within the bar itself. The title bar passes its bottom and the tray its
    /// top, so both lines face the conversation.
    /// </summary>
    private static SceneObject Bar(SceneObject body, Place place, Place edge, Color color)
    {
        var bar = body.Patch(color, 0, place).SceneObject;
        bar.Patch(Theme.Ink, 0, edge);
        return bar;
    }

    private static ScrollView Conversation(SceneObject body)
    {
        // A bubble's skin reaches BubblePadding beyond its bounds, so this inset leaves the skin
        // itself exactly one margin from the screen's side.
        const float side = Theme.Margin + ChatPieces.BubblePadding;
        var view = body.Scroller("Conversation", Place.Inset(top: Theme.HeaderHeight, bottom: TrayHeight + TypingOverhang));
        // The view ends TypingOverhang above the tray, and the negative padding lets drawing spill
        // into that strip. Without it the lower part of the typing indicator would be cut off.
        view.SceneObject.Get<ClipMask>().Padding = new Vector4(0, -TypingOverhang, 0, 0);
        // Starts with no height and hangs from its top edge, so that it grows downwards.
        view.Content.Place = Place.TopBand(0, 0, side, side).PivotedAt(0.5f, 1);
        view.Content.SceneObject.Add(new BubbleColumn());

        var note = view.Content.SceneObject.Patch(Theme.Card.WithAlpha(0.8f), Theme.Round, Place.Top(18, 456, 60));
        note.SceneObject.Text("This is a pretend chat", Theme.Small, Place.Fill, Theme.MutedInk);
        return view;
    }

    /// <summary>
    /// Hung on the view and not on its content, so the card stays put when the conversation
    /// scrolls.
    /// </summary>
    private static (SceneObject Card, Image Avatar) Welcome(SceneObject view)
    {
        const float avatarSize = 252;
        // Three steps before the avatar and three after it. The card's height uses the same sum,
        // for three steps above and below.
        const float textLeft = avatarSize + 6 * Theme.Step;
        var card = view.Card("Welcome", Place.Center(840, avatarSize + 6 * Theme.Step, y: -7 * Theme.Step / 2));
        card.Text("Say hello!", Theme.Title.Left(), Place.TopBand(48, 96, textLeft));
        card.Text("Write a message, or pick an idea below.", Theme.Body.Left(),
            Place.TopBand(150, 120, textLeft, Theme.Gap), Theme.MutedInk);
        return (card, card.Avatar(Place.Left(3 * Theme.Step, avatarSize, avatarSize)));
    }

    private static ScrollView Chips(SceneObject tray)
    {
        // Leaves a band exactly as wide as a chip, ending one margin from the right; the idea
        // picture stands in the space to its left.
        const float left = Screen.Width - Theme.Margin - SuggestionUI.Width;
        tray.Picture(Sprite.Load("chat/idea"), Place.TopLeft(Theme.Margin - Theme.Step, 30, 108, 108));
        tray.Patch(Theme.BrandTint, 0, Place.TopBand(ChipsHeight, 4));
        // Starts below the tray's edge line and ends where the tinted line begins. No spacing is
        // needed, as each chip's skin is inset by 9 at top and bottom, which leaves 18 between
        // neighbours.
        var view = tray.List("Suggestions", Place.TopBand(Theme.Outline, ChipsHeight - Theme.Outline, left, Theme.Margin), spacing: 0);
        view.Content.SceneObject.Get<FlowLayout>().PaddingBottom = Theme.Step;
        return view;
    }

    private static TextField MessageField(SceneObject tray)
    {
        const float roomWidth = 168;
        // Has the send button's height and distance from the bottom, so the two stand level.
        var pill = tray.Card("Message", Place.BottomBand(36, Theme.Target, Theme.Margin, BesideButton), corner: Theme.Round);
        var field = pill.Editable("Type a message…", LongestMessage, Theme.Margin, Theme.Margin, seeksFocus: true);

        // Opaque, so that the text runs under it as under the field's edge.
        var mark = pill.Patch(Theme.Card, 0, Place.Right(Theme.Margin, roomWidth, Theme.Target - 2 * Theme.Outline));
        pill.Add(new UIRoomLeft
        {
            _field = field,
            _mark = mark.Rect,
            _tmpRoom = mark.SceneObject.Text("", Theme.Small with { Align = TextAlign.Right }, Place.Fill, Theme.MutedInk),
        });
        return field;
    }
}
