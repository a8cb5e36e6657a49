/*
 * Builds the two consent popups of the startup, one for terms and privacy together and one for
 * privacy alone. Both share PrivacyNotice and TickBox, and neither is given a close action, so the
 * player goes on through the panel's own buttons. While the tree is built, out parameters write
 * the check marks and the OK button into the panel's fields, so these are set once the method
 * returns. What depends on the services waits for the first frame, as they are reached through the
 * node's engine.
 */
namespace Musterfield.Scenes;

static class ConsentLayout
{
    /// <summary>
    /// Shared by the headings, wells and tick boxes so that their edges line up; it must stay below
    /// the popups' width of 670.
    /// </summary>
    const float Width = 560;

    static readonly TextStyle Print = Fonts.Body.Sized(24).FromLeft;

    /// <summary>
    /// The rows take 828 and their five gaps 60, together 888 of the 1040 - 92 - 50 = 898
    /// available. Another row or a taller well needs a taller popup.
    /// </summary>
    public static Node Terms(Panel_Terms terms) =>
        Modal(terms)
            .Holding(
                Popup("KEY_TERMS_TITLE", close: null, height: 1040, width: 670)
                    .Holding(
                        Column("Contents", gap: 12, align: 0.5f)
                            .Fill(0, 92, 0, 50)
                            .Holding(
                                Heading("KEY_TERMS_SERVICE", Art.ScrollTerms),
                                Plate("Service", Plates.Well, Width, 170)
                                    .Holding(Words("Text", "KEY_TERMS_SERVICE_TEXT", Print).Fill(20, 14, 20, 10)),
                                TickBox(
                                    "Btn_Service",
                                    "KEY_TERMS_SERVICE_AGREE",
                                    terms.Btn_Agree_Service,
                                    out terms.m_IMG_CHK_Service
                                ),
                                Heading("KEY_PRIVACY", Art.Shield),
                                PrivacyNotice(),
                                TickBox(
                                    "Btn_Private",
                                    "KEY_PRIVACY_AGREE",
                                    terms.Btn_Agree_Private,
                                    out terms.m_IMG_CHK_Private
                                )
                            )
                    )
            );

    public static Node Gdpr(Panel_GDPR panel) =>
        Modal(panel)
            .Holding(
                Popup("KEY_PRIVACY", close: null, height: 930, width: 670)
                    .Holding(
                        Column("Contents", gap: 16, align: 0.5f)
                            .Fill(0, 76, 0, 44)
                            .Holding(
                                Icon("IMG_Shield", Art.Shield, 116),
                                PrivacyNotice(),
                                TextButton(
                                        "Btn_Link",
                                        "KEY_PRIVACY_LINK",
                                        Tone.Blue,
                                        panel.Btn_Link,
                                        380,
                                        68,
                                        Art.Globe
                                    )
                                    .With(
                                        new AtFirstFrame(link =>
                                            link.Shown = ServicesOf(link).Settings.PrivacyPolicyAddress != ""
                                        )
                                    ),
                                TickBox("Btn_Accept", "KEY_PRIVACY_AGREE", panel.Btn_Accept, out panel.m_CHK),
                                TextButton("Btn_Ok", "KEY_OK", Tone.Green, panel.Btn_Ok).As(out panel.m_Btn_OK)
                            )
                    )
            );

    /// <summary>
    /// The label starts at 68, which is the icon's 56 and a gap of 12.
    /// </summary>
    static Node Heading(string key, Sprite icon) =>
        Node.Widget("Heading")
            .Size(Width, 60)
            .Holding(
                Icon("IMG_Icon", icon, 56).Left(0),
                Words(LabelName, key, Fonts.Heading.FromLeft).Fill(68, 4, 0, 4)
            );

    /// <summary>What is stored, and what this copy of the game sends.</summary>
    static Node PrivacyNotice() =>
        Plate("Privacy", Plates.Well, Width, 370)
            .Holding(
                Words("Text_Stored", "KEY_PRIVACY_STORED", Print).Size(Width - 40, 140).Top(14),
                Words("Text_Online", "KEY_PRIVACY_ONLINE", Print).Fill(20, 160, 20, 10).As(out var online),
                Words("Text_Offline", "KEY_PRIVACY_OFFLINE", Print).Fill(20, 160, 20, 10).As(out var offline)
            )
            .With(
                new AtFirstFrame(notice =>
                {
                    // Read once, at the first frame, so a connection that changes while the popup
                    // is open does not change the text.
                    online.Shown = ServicesOf(notice).Device.IsOnline;
                    // Both texts fill the same rectangle, so exactly one may show.
                    offline.Shown = !online.Shown;
                    // The shorter well leaves the offline text 270 - 160 - 10 = 100 in height,
                    // against 200 for the online one.
                    if (offline.Shown)
                        notice.Size(Width, 270);
                })
            );

    /// <summary>
    /// A tap only runs the given action; nothing here toggles the mark. It starts hidden and is
    /// handed out through mark, so the panel has to show or hide it to match its own state.
    /// </summary>
    static Node TickBox(string name, string key, Action tapped, out Node mark) =>
        Plate(name, Tone.Slate.SmallButton, Width, 84)
            .OnTap(tapped)
            .Holding(
                Plate("Box", Tone.Cream.Card, 54, 58)
                    .Left(16, 3)
                    .Holding(Icon("IMG_CHK", Art.Check, 64).At(5, 10).PoppingIn().Hidden().As(out mark)),
                Words(LabelName, key, Fonts.Amount.Sized(27).FromLeft).Fill(88, 6, 14, 16)
            );

    static Services ServicesOf(Node node) => node.Engine.Host.Services;
}
