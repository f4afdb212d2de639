/*
 * Builds the backup page with its three dialogs and joins them to a BackupFileUIController, which
 * holds the behaviour. Build returns only a hidden stack with this component on it; OnCreate makes
 * the rest later. There the layout calls hand out labels, buttons and panels through out
 * variables, which are then passed to the controller and connected to its methods. The popup for a
 * finished import goes to CloudSave instead.
 */
namespace Pellory.Backup;

/// <summary>Lays the backup screen out when its object is first shown, so that a launch does not pay for it.</summary>
public sealed class BackupScreen(Ui ui) : Component
{
    /// <summary>
    /// The with expression makes a copy, so TextStyle.Body keeps its own weight for other texts,
    /// such as the preview in the load popup.
    /// </summary>
    private static readonly TextStyle Prose = TextStyle.Body with { Bold = false };

    /// <summary>
    /// Exists as soon as the component does, so the caller of Build can subscribe before the page
    /// has been laid out.
    /// </summary>
    public Signal BackClicked { get; } = new();

    public static SceneObject Build(Ui ui, out BackupScreen screen) =>
        ui.Stack().Named("backupManagerPopup").Hidden().With(screen = new BackupScreen(ui));

    protected override void OnCreate()
    {
        // The savedText label sits on the page and not in a dialog, because it reports an export
        // after the create popup has closed. It stays hidden until the controller gives it a text.
        var page = ui.Page("backupScreen", "Backup", ui.IconButton(out var closeBackupButton, "back", "Back").OnClick(BackClicked.Raise),
            ui.Panes(
                ui.Column(
                    ui.Picture("pictures/backup").Height(170),
                    ui.Text("A backup is one file with your socks, scarves, outfits, decorations, rooms and focus history.", Prose))
                    .Along(Align.Center).Padding(12, 0).Grow(),
                ui.Column(
                    Choice("export", "Keep a copy", "To be safe, or to move to another computer.",
                        ui.Button(out var createBackupButton, "Create a backup", ButtonStyle.Primary),
                        ui.Text(out var savedText, TextStyle.Caption).MaxHeight(44).Hidden()),
                    Choice("import", "Bring one back", "You'll see what it holds before anything changes.",
                        ui.Button(out var pickBackupButton, "Choose a backup file", ButtonStyle.Primary.In(Colors.Gold))))
                    .Gap(14).Along(Align.Center).Grow()).Grow());
        // The status line starts hidden, and appears when an export is cancelled while this dialog
        // stays open.
        var createFilePopup = ui.Dialog("createFilePopup",
            ui.Icon("backup", 64),
            ui.Text("Your backup is ready", TextStyle.Heading),
            Well(ui.Text(out var filenameText, TextStyle.Caption)),
            ui.Text("Export it to somewhere safe.", Prose),
            ui.Text(out var exportStatusText, TextStyle.Caption.In(Theme.Danger)).Hidden(),
            ui.Row(
                ui.Button(out var closeCreateFileButton, "Close", ButtonStyle.Quiet).AnswersEscape().Grow(2),
                ui.Button(out var exportBackupButton, "Export", ButtonStyle.Primary).Grow(3)));
        // Both panels share this dialog, and the controller's ShowReading picks between them
        // before opening it, so no starting state is set here. The Import button lies inside the
        // success panel and is therefore out of reach until a file has been read.
        var loadFilePopup = ui.Dialog("loadFilePopup",
            ui.Text(out var statusText, TextStyle.Heading),
            ui.Column(ui.Icon("warning", 56), ui.Text("The file is damaged, or it isn't a Pellory backup. Nothing has changed.", Prose))
                .As(out var failurePanel),
            ui.Column(
                Well(ui.Row(ui.Icon("backup", 64), ui.Text(out var foundDataText, TextStyle.Body.Left)).Gap(18)),
                ui.Text("Importing replaces the progress on this computer with the backup's.", Prose),
                ui.Button(out var importBackupButton, "Import", ButtonStyle.Primary)).Gap(16).As(out var successImportPanel),
            ui.Button(out var closeLoadFileButton, "Close", ButtonStyle.Quiet).AnswersEscape());
        var backupLoadedPopup = ui.Dialog("backupLoadedPopup",
            ui.Picture("pictures/backup").Height(130),
            ui.Text("Backup loaded", TextStyle.Title),
            ui.Text("Everything is unpacked and in its place. Welcome home!", Prose),
            ui.Button(out var backupLoadedButton, "OK", ButtonStyle.Primary).AnswersEscape());

        // The controller's members are required, so a label or popup added there must be supplied
        // here before the code compiles.
        var controller = new BackupFileUIController
        {
            createFilePopup = createFilePopup,
            loadFilePopup = loadFilePopup,
            successImportPanel = successImportPanel,
            failurePanel = failurePanel,
            filenameText = filenameText,
            exportStatusText = exportStatusText,
            statusText = statusText,
            foundDataText = foundDataText,
            savedText = savedText,
        };
        createBackupButton.Clicked.Add(controller.CreateBackupFile);
        exportBackupButton.Clicked.Add(controller.ExportFile);
        closeCreateFileButton.Clicked.Add(controller.CloseCreateFilePopup);
        pickBackupButton.Clicked.Add(controller.UploadBackupFile);
        importBackupButton.Clicked.Add(controller.ImportAndReset);
        closeLoadFileButton.Clicked.Add(controller.CloseLoadFilePopup);
        backupLoadedButton.Clicked.Add(() => backupLoadedPopup.SetActive(false));
        // CloudSave must already exist when this screen is first shown. The controller does not
        // know this popup, so its OnDisable leaves it alone; the OK handler above closes it.
        CloudSave.Instance.backupLoadedPopup = backupLoadedPopup;
        page.SetActive(true);
        // With the controller on the same stack as the dialogs, disabling that stack runs its
        // OnDisable, which closes the create and load popups.
        Object.Add(ui.Stack(page, createFilePopup, loadFilePopup, backupLoadedPopup).With(controller));
    }

    /// <summary>
    /// Controls follow the heading row in the order given: the export card passes a button and the
    /// hidden savedText label, the import card just a button.
    /// </summary>
    private SceneObject Choice(string icon, string title, string note, params SceneObject[] controls) => ui.Card(
    [
        ui.Row(ui.Icon(icon, 44), ui.Column(ui.Text(title, TextStyle.Heading.Left), ui.Text(note, TextStyle.Note.Left)).Gap(2).Grow())
            .Gap(14),
        .. controls,
    ]).Gap(14).Padding(18);

    private SceneObject Well(SceneObject content) => ui.Column(content).Padding(12).On(PanelStyle.Well);
}
