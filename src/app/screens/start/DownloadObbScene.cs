/*
 * Looks for the main expansion file at the start. If it is there, the next scene loads at once; if
 * there is no storage folder, only a message appears; otherwise the download button is offered.
 * StartOBBDownload begins a fetch and turns on the polling in OnUpdate, which waits for the file
 * itself and not for the fetch to report success. The next-scene button then takes the download
 * button's place, while a failed fetch brings the download button back.
 */
using Hollowmere;

namespace Fossaro;

/// <summary>Makes sure that the expansion file is there before the app goes on, and fetches it if need be.</summary>
public sealed class DownloadObbScene : Component
{
    private const string NoStorage = "External storage is not available!";
    private const string Offer =
        "Press the download button to download required files. Please ensure you are on a wireless connection.";
    private const string Downloading = "Downloading Required Files...";
    private const string Failed = "Could not download required files. Please try again.";
    private const string Offline = "Could not download required files. No internet connection.";
    private const string Complete = "Download complete! Press the start button to begin the game.";

    public string nextSceneToLoad = "";
    public SceneObject nextSceneButton = null!;
    public SceneObject downloadButton = null!;
    public UiText downloadErrorMessage = null!;

    /// <summary>Stays hidden until there is something to say, so that a normal start does not flash it.</summary>
    public SceneObject? messagePanel;

    private IExpansionDownloader m_obbDownloader = null!;
    private Pending<bool>? _fetch;
    /// <summary>
    /// Set with the first fetch and not cleared, so polling goes on after success. It also stays on
    /// through a retry.
    /// </summary>
    private bool _startOBBDownloadedCheck;

    public void StartOBBDownload()
    {
        Log.Info("STARTING NAO!");
        Log.Info("Checking downloader available");
        if (!m_obbDownloader.IsAvailable)
        {
            Show(Failed);
            return;
        }

        // Being offline changes only the message: the fetch starts either way.
        Show(Host.Current.System.IsOnline ? Downloading : Offline);
        Log.Info("Fetch OBB");
        // Hidden while the fetch runs, so that a second press cannot start another.
        // OfferAgainAfterFailure shows it again.
        downloadButton.SetActive(false);
        _fetch = m_obbDownloader.Fetch();
        _startOBBDownloadedCheck = true;
        Log.Info("WE DID IT!");
    }

    public void LoadNextScene()
    {
        Log.Info("Loading Next Screen");
        SceneLoader.Load(nextSceneToLoad);
    }

    protected override void OnStart()
    {
        nextSceneButton.SetActive(false);
        downloadButton.SetActive(false);
        Log.Info("We in there");
        m_obbDownloader = Host.Current.Downloader;
        m_obbDownloader.StoreKey = AppLinks.Current.StoreAppId;
        Log.Info("Able to obtain obbdownloader");
        StartOBBCheck();
    }

    protected override void OnUpdate()
    {
        if (!_startOBBDownloadedCheck)
            return;

        if (m_obbDownloader.MainFile == null)
        {
            nextSceneButton.SetActive(false);
            OfferAgainAfterFailure();
        }
        else if (!nextSceneButton.ActiveSelf)
        {
            Log.Info("Download complete!");
            Show(Complete);
            downloadButton.SetActive(false);
            nextSceneButton.SetActive(true);
        }
    }

    private void StartOBBCheck()
    {
        Log.Info("Checking expansion pack file");
        if (m_obbDownloader.Folder == null)
        {
            Show(NoStorage);
            return;
        }

        Log.Info("Getting main paths");
        string? mainPath = m_obbDownloader.MainFile;
        Log.Info($"Main Path: {mainPath}");
        if (mainPath != null)
            LoadNextScene();
        else
            DisplayOBBDownloadMessage();
    }

    private void DisplayOBBDownloadMessage()
    {
        downloadButton.SetActive(true);
        Show(Offer);
    }

    private void OfferAgainAfterFailure()
    {
        // Passes only for a fetch that has ended with false. With no fetch, one still running, or
        // one that succeeded but whose file is not found yet, the message stays as it is.
        if (_fetch is not { IsDone: true, Result: false })
            return;

        // Forgetting the fetch makes one failure count once. Otherwise each update would show the
        // button and the message again.
        _fetch = null;
        downloadButton.SetActive(true);
        Show(Host.Current.System.IsOnline ? Failed : Offline);
    }

    /// <summary>
    /// The English sentence is itself the key given to the localizer, so rewording one of the
    /// constants also changes what is looked up.
    /// </summary>
    private void Show(string message)
    {
        messagePanel?.SetActive(true);
        downloadErrorMessage.Text = StringLocalizer.GetString(message);
    }
}
