/*
 * Lays out three dialogs and stores their controls and sprites in the popup components, leaving
 * the changing texts empty to be filled later. Setting() takes its three rows from Switch, and
 * OkClose() sets two FigureColumn results side by side with arrows beside the right one. FigureY
 * gives the row heights to figures, icons and arrows alike, which keeps them level. TextField
 * serves the account dialog and also the number fields of the debug popup.
 */
using Corvane.UniUI;

// The settings popup and the cloud backup's two dialogs: the backup account and the comparison.
public static partial class PopupTemplates
{
    public const string SettingsTitle = "SETTINGS";
    public const string AccountTitle = "BACKUP ACCOUNT";
    /// <summary>
    /// The switch is 240 wide, so it spans 70 to 310, clear of the name label, which ends at x =
    /// 30.
    /// </summary>
    private const float SwitchX = 190f;

    public static PopupSetting Setting()
    {
        (PopupSetting popup, Transform panel, Button? close) = Frame<PopupSetting>("Settings popup", SettingsTitle, new Vector2(900f, 1300f), close: true);
        popup.btnBack = close;
        // Both states of the switch and of its knob are handed over, so the popup can swap
        // pictures without looking them up again.
        popup.spriteOn = SpriteCatalog.Get(PopupArt.SwitchOn);
        popup.spriteOff = SpriteCatalog.Get(PopupArt.SwitchOff);
        popup.ballSpriteOn = SpriteCatalog.Get(PopupArt.KnobOn);
        popup.ballSpriteOff = SpriteCatalog.Get(PopupArt.KnobOff);
        (popup.btnSound, popup.soundHandle, popup.txtSoundOn, popup.txtSoundOff) = Switch(panel, "SOUND", 360f, popup);
        (popup.btnMusic, popup.musicHandle, popup.txtMusicOn, popup.txtMusicOff) = Switch(panel, "MUSIC", 200f, popup);
        (popup.btnVibration, popup.vibrateHandle, popup.txtVibrateOn, popup.txtVibrateOff) = Switch(panel, "HAPTICS", 40f, popup);
        // The buttons come back in the order they are listed, and the indexes below depend on
        // that: 0 is backup, 1 is restore.
        Button[] cloud = ButtonRow.Build(panel, -140f, new Vector2(330f, 150f), 60f,
            new RowButton("Backup", WidgetArt.ButtonLeaf, "BACKUP", 52), new RowButton("Restore", WidgetArt.ButtonGold, "RESTORE", 52));
        (popup.btnBackupData, popup.btnRestoreData) = (cloud[0], cloud[1]);
        popup.btnUpdate = UiBuild.Button("Update", panel, WidgetArt.ButtonCoral, new Vector2(0f, -320f), new Vector2(380f, 150f), "UPDATE", 56, sliced: true);
        popup.txtVersion = UiBuild.Label("Version", panel, "", new Vector2(0f, -500f), new Vector2(700f, 70f), 40, Palette.Outline.WithAlpha(0.7f), outline: false);
        // Added after the other controls so that it lies over them. While it is active it dims the
        // panel and, as a raycast target, catches the taps meant for what is underneath.
        popup.block = UiBuild.Cover("Block", panel, Palette.Outline.WithAlpha(0.45f)).gameObject;
        UiBuild.Image("Spinner", popup.block.transform, WidgetArt.Coin, Vector2.zero, new Vector2(140f, 140f)).gameObject.AddComponent<Spinner>();
        // Relies on the cover having an Image on its own object; without one this line would
        // throw.
        popup.block.GetComponent<Image>()!.raycastTarget = true;
        popup.block.SetActive(false);
        popup.debugHandler = popup.gameObject.AddComponent<DebugHandler>();
        popup.debugHandler.numOfCircleToShow = 2;
        return popup;
    }

    public static PopupBackupAccount BackupAccount()
    {
        (PopupBackupAccount popup, Transform panel, Button? close) = Frame<PopupBackupAccount>("Backup account", AccountTitle, new Vector2(900f, 1080f), close: true);
        popup.btnClose = close;
        // Body returns the text it builds, so its size can be replaced here to fit the two longer
        // lines.
        Body(panel, "Sign in to keep your progress safe,\nor create an account.", new Vector2(0f, 330f), new Vector2(780f, 140f)).fontSize = 42;
        popup.inputName = TextField(panel, "Name", "account name", new Vector2(0f, 170f), 720f, 48, InputField.ContentType.Standard, 32);
        // The password content type masks what is typed on screen; the field's text still holds
        // the real characters.
        popup.inputPassword = TextField(panel, "Password", "password", new Vector2(0f, 10f), 720f, 48, InputField.ContentType.Password, 128);
        // Empty until there is something to report; it wraps so that a longer message stays within
        // 780.
        popup.txtStatus = UiBuild.Label("Status", panel, "", new Vector2(0f, -120f), new Vector2(780f, 100f), 36, Palette.CoralDark, outline: false, wrap: true);
        // As in the settings popup, the order of this list decides the indexes: 0 creates an
        // account, 1 signs in.
        Button[] row = ButtonRow.Build(panel, -300f, new Vector2(330f, 150f), 60f,
            new RowButton("Create", WidgetArt.ButtonGold, "CREATE", 52), new RowButton("Sign in", WidgetArt.ButtonLeaf, "SIGN IN", 52));
        (popup.btnCreate, popup.btnSignIn) = (row[0], row[1]);
        return popup;
    }

    public static PopupOkCloseNotification OkClose()
    {
        (PopupOkCloseNotification popup, Transform panel, Button? close) = Frame<PopupOkCloseNotification>("Comparison popup", "", new Vector2(940f, 1240f), close: true);
        popup.btnClose = close;
        // Frame does not return its title text, so it is found by object name. This depends on the
        // frame naming that object "Title" and building it even for an empty title; otherwise the
        // field is null. The column titles do not match, as they are named "Left title" and "Right
        // title".
        popup.txtTitle = panel.GetComponentsInChildren<Text>().FirstOrDefault(t => t.gameObject.name == "Title");
        popup.txtMessage = Body(panel, "", new Vector2(0f, 330f), new Vector2(820f, 300f));
        popup.txtMessage.fontSize = 42;
        // The popup keeps both arrow sprites because the three arrows are all built as gains;
        // showing a loss means swapping the sprite.
        popup.arrowGreen = SpriteCatalog.Get(PopupArt.ArrowGain);
        popup.arrowRed = SpriteCatalog.Get(PopupArt.ArrowLoss);
        // The box spans -410 to 410 across. The columns sit off centre, at -210 and 170, which
        // leaves room inside its right edge for the arrows at 350.
        UiBuild.Image("Columns", panel, WidgetArt.Inset, new Vector2(0f, -90f), new Vector2(820f, 460f), sliced: true);
        (popup.txtTitleLeft, popup.txtLevelLeft, popup.txtCoinLeft, popup.txtSkinLeft) = FigureColumn(panel, "Left", -210f);
        (popup.txtTitleRight, popup.txtLevelRight, popup.txtCoinRight, popup.txtSkinRight) = FigureColumn(panel, "Right", 170f);
        popup.arrowLevelRigth = UiBuild.Image("Level arrow", panel, PopupArt.ArrowGain, new Vector2(350f, FigureY(0)), new Vector2(60f, 68f));
        popup.arrowCoinRigth = UiBuild.Image("Coin arrow", panel, PopupArt.ArrowGain, new Vector2(350f, FigureY(1)), new Vector2(60f, 68f));
        popup.arrowSkinRigth = UiBuild.Image("Skin arrow", panel, PopupArt.ArrowGain, new Vector2(350f, FigureY(2)), new Vector2(60f, 68f));
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(0f, -460f), new Vector2(340f, 160f), "OK", 64, sliced: true);
        return popup;
    }

    /// <summary>
    /// Rows are 110 apart going down: row 0 is at -10, row 1 at -120 and row 2 at -230. Rows 0, 1
    /// and 2 are level, coins and skins, and the arrows in OkClose() must use the same numbers.
    /// </summary>
    private static float FigureY(int row) => -10f - 110f * row;

    /// <summary>A column of the comparison: its title over the level, the coins (by a coin) and the skins.</summary>
    private static (Text Title, Text Level, Text Coins, Text Skins) FigureColumn(Transform panel, string side, float x)
    {
        Text title = UiBuild.Label(side + " title", panel, "", new Vector2(x, 90f), new Vector2(340f, 70f), 44, Palette.WoodDark, outline: false);
        // Figures are shifted 20 to the right of the column's centre, away from the icons at x -
        // 130. The level row has no icon.
        Text Figure(string name, int row) =>
            UiBuild.Label(side + " " + name, panel, "", new Vector2(x + 20f, FigureY(row)), new Vector2(300f, 80f), 48, Palette.White);
        UiBuild.Image(side + " coin", panel, WidgetArt.Coin, new Vector2(x - 130f, FigureY(1)), new Vector2(64f, 64f));
        UiBuild.Image(side + " skin", panel, WidgetArt.Star, new Vector2(x - 130f, FigureY(2)), new Vector2(64f, 64f));
        return (title, Figure("level", 0), Figure("coins", 1), Figure("skins", 2));
    }

    /// <summary>A labelled row: the name on the left, a switch on the right with its knob and its ON/OFF word.</summary>
    private static (Button Switch, Image Knob, Text On, Text Off) Switch(Transform panel, string name, float y, PopupSetting popup)
    {
        UiBuild.Label(name, panel, name, new Vector2(-170f, y), new Vector2(400f, 100f), 56, Palette.Outline, outline: false, align: TextAnchor.MiddleLeft);
        Button button = UiBuild.Button(name + " switch", panel, PopupArt.SwitchOn, new Vector2(SwitchX, y), new Vector2(240f, 110f));
        // The two words sit on opposite halves of the switch, so the knob covers one and leaves
        // the other readable. With the knob on the right, "ON" shows on the left.
        Text on = UiBuild.Label("On", button.transform, "ON", new Vector2(-48f, 2f), new Vector2(110f, 80f), 38, Palette.White);
        Text off = UiBuild.Label("Off", button.transform, "OFF", new Vector2(48f, 2f), new Vector2(110f, 80f), 38, Palette.White);
        // Starts at the popup's own rightPosX with the "on" pictures, so the built row shows the
        // switch as on. Reading the position from the popup keeps a single value for where the
        // knob rests.
        Image knob = UiBuild.Image("Knob", button.transform, PopupArt.KnobOn, new Vector2(popup.rightPosX, 0f), new Vector2(96f, 96f));
        return (button, knob, on, off);
    }

    /// <summary>How far a field's text keeps from each end of its box, clear of the rounded corners.</summary>
    private const float FieldInset = 40f;

    /// <summary>A field on an inset box, its hint shown while it is empty; a long entry shrinks to stay inside the box.</summary>
    internal static InputField TextField(Transform panel, string name, string hint, Vector2 at, float width, int fontSize, InputField.ContentType type, int limit)
    {
        Image back = UiBuild.Image(name + " field", panel, WidgetArt.Inset, at, new Vector2(width, 110f), sliced: true);
        // The input field sits on this picture's object and needs it as a raycast target to be
        // selected by a tap.
        back.raycastTarget = true;
        // Takes the inset off both ends: a width of 720 leaves 640 for the text, and the debug
        // popup's 440 leaves 360.
        var box = new Vector2(width - 2f * FieldInset, 90f);
        Text text = FitInside(UiBuild.Label("Text", back.transform, "", Vector2.zero, box, fontSize, Palette.Outline, outline: false));
        // Same box and font size as the typed text, so an entry appears exactly where the hint
        // was; only the fainter colour tells them apart.
        Text placeholder = FitInside(UiBuild.Label("Hint", back.transform, hint, Vector2.zero, box, fontSize, Palette.Outline.WithAlpha(0.35f), outline: false));
        InputField field = back.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        field.contentType = type;
        // Unity treats a limit of 0 as no limit.
        field.characterLimit = limit;
        return field;
    }

    private static Text FitInside(Text text)
    {
        text.resizeTextForBestFit = true;
        // Text may shrink to half its built size, rounded down, so 48 can go to 24. The maximum
        // below is the built size itself, so short text is never enlarged to fill the box.
        text.resizeTextMinSize = text.fontSize / 2;
        text.resizeTextMaxSize = text.fontSize;
        return text;
    }
}
