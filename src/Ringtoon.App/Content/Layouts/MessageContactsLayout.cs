/*
 * Builds the contact list and hands its search field, its rows and its no-match notice to one
 * PanelMessageContact. Row makes an entry for each member of Troupe.ChatLineUp inside the list's
 * content, while the notice hangs on the list's view, outside the rows. SetupUI is left to a
 * FirstFrameCall, by which time the panel holds all of these pieces.
 */
using Material.Icons;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The messenger's contact list: a search field over a white sheet with a row for each character.</summary>
internal static class MessageContactsLayout
{
    private const int LongestSearch = 40;
    private const float SheetTop = Theme.HeaderHeight + Theme.Target + Theme.Margin;
    private const float RowHeight = 204;
    private const float AvatarSize = 156;
    /// <summary>
    /// Both lines of text and the rule under the row start here, past the margin, the avatar's 156
    /// and a gap of three steps.
    /// </summary>
    private const float TextLeft = Theme.Margin + AvatarSize + 3 * Theme.Step;
    private const float TextRight = Theme.Margin + 8 * Theme.Step;

    public static PanelMessageContact Build() => Page.Build(Layer.MessageContacts, Entrance.FromRight, page =>
    {
        page.Backdrop(Art.Backdrop);
        // The least height leaves room for three rows, 612 in all, below the top of the sheet.
        page.Body.Get<AboveAdverts>().LeastHeight = SheetTop + 3 * RowHeight;

        // The sheet runs off the screen at the sides and the bottom, so only its top edge shows its outline.
        page.Behind.Card("Sheet", Place.Inset(-Theme.Outline, SheetTop, -Theme.Outline, -Theme.Corner));
        // The list starts one outline below the sheet's top, so rows that scroll up do not cover
        // that line. The clip's radius is reduced by the same outline to follow the inside of the
        // sheet's corners.
        var list = page.Body.List("Chats", Place.Inset(top: SheetTop + Theme.Outline), spacing: 0);
        list.SceneObject.Get<ClipMask>().CornerRadius = Theme.Corner - Theme.Outline;

        // The rows are created while this initializer runs, in the order of the line-up, and the
        // notice is switched off as soon as it is made.
        var contacts = new PanelMessageContact
        {
            m_SearchInputField = SearchField(page.Body),
            m_ChatBoxs = [.. Troupe.ChatLineUp.Select(member => Row(list.Content.SceneObject, member))],
            _noMatchGo = NoMatch(list.SceneObject).Inactive(),
        };
        page.Header("Messages", contacts.Back_OnClick);
        page.Root.Add(new FirstFrameCall { _call = contacts.SetupUI });
        return contacts;
    });

    private static TextField SearchField(SceneObject body)
    {
        var pill = body.Card("Search", Place.Top(Theme.HeaderHeight - Theme.Step, Theme.ContentWidth, Theme.Target), corner: Theme.Round);
        // The icon ends at 36 + 72 = 108, which leaves 12 before the text begins at 120; move one
        // and the other has to follow.
        pill.Icon(MaterialIconKind.Magnify, Theme.Brand, Place.Left(36, 72, 72));
        return pill.Editable("Find a friend", LongestSearch, left: 120, right: Theme.Margin);
    }

    private static UIMessageContact Row(SceneObject list, CastMember member)
    {
        // Each row asks for the same top of 0, so it is the list's content that has to stack them.
        var row = list.AddChild($"Chat with {member.Name}", Place.Top(0, Screen.Width, RowHeight));
        row.Tappable();
        row.Patch(Theme.BrandTint, 0, Place.BottomBand(0, 4, TextLeft, Theme.Margin));
        row.Icon(MaterialIconKind.ChevronRight, Theme.Idle, Place.Right(Theme.Margin, 72, 72));
        var preview = Theme.Body.Left().OneLine() with { Size = 40 };
        // The name starts empty, while the message starts with the member's role. The lock badge
        // uses the arrow's right margin and is wider, 84 to 72, so it lies over the arrow.
        return row.Add(new UIMessageContact
        {
            m_AvatarImage = row.Avatar(Place.Left(Theme.Margin, AvatarSize, AvatarSize)),
            m_StatusImage = row.Picture(Sprite.Load("chat/status-idle"), Place.Left(Theme.Margin + 108, 54, 54, y: -54)),
            m_ActiveSprites = Sprite.Load("chat/status-active"),
            m_NameText = row.Text("", Theme.Button.Left().OneLine(), Place.TopBand(36, 72, TextLeft, TextRight)),
            m_MessageText = row.Text($"{member.Role} · Say hi!", preview, Place.TopBand(108, 60, TextLeft, TextRight), Theme.MutedInk),
            _goAds = row.LockBadge(Place.Right(Theme.Margin, 84, 84)),
        });
    }

    private static SceneObject NoMatch(SceneObject view)
    {
        // The height of 660 holds the picture down to 480, the first line from 504 to 576 and the
        // second from 588 to 648.
        var notice = view.AddChild("No match", Place.Center(Theme.ContentWidth, 660, y: Theme.Margin));
        notice.Picture(Sprite.Load("chat/nobody"), Place.Top(0, 480, 480));
        notice.Text("Nobody by that name", Theme.Button, Place.TopBand(504, 72));
        notice.Text("Try a few other letters.", Theme.Body, Place.TopBand(588, 60), Theme.MutedInk);
        return notice;
    }
}
