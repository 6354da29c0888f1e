namespace Hollowmere;

/// <summary>Lights the dinosaur from below with the mean colour of the camera's picture.</summary>
public sealed class VuforiaLightEstimater : Component
{
    private const double MAGIC_RED = 0.299;
    private const double MAGIC_GREEN = 0.587;
    private const double MAGIC_BLUE = 0.114;

    /// <summary>A picture of middle grey is full light.</summary>
    private const float Gain = 2;

    /// <summary>A grid of this many pixels each way gives the mean as well as all of them do.</summary>
    private const int MostSamplesAcross = 48;

    /// <summary>Smaller changes are the sensor's noise, and would flood the log.</summary>
    private const float LeastChangeLogged = 0.02f;

    private readonly FrameFormat _pixelFormat = FrameFormat.RGB888;
    private bool _initialized;
    private float _intensity = 1;
    private Color? _loggedColor;
    private PixelAmbientLightChanger? _screenSampler;

    public bool initialized => _initialized;

    /// <summary>From 0 for a black picture to 2 for a white one.</summary>
    public float intensity => _initialized ? _intensity : 1;

    public Color resultColor { get; private set; } = Color.Black;

    public void OnVuforiaStarted() => _initialized = MarkerTracking.SetFrameFormat(_pixelFormat, isOn: true);

    public void OnPause(bool paused)
    {
        if (paused)
            MarkerTracking.SetFrameFormat(_pixelFormat, isOn: false);
        else
            OnVuforiaStarted();
    }

    protected override void OnCreated() => MarkerTracking.Started += OnVuforiaStarted;

    protected override void OnStart() => _screenSampler = Find.First<PixelAmbientLightChanger>();

    protected override void OnDestroyed() => MarkerTracking.Started -= OnVuforiaStarted;

    /// <summary>After the tweens of the screen sampler, with which the light would otherwise flip to and fro.</summary>
    protected override void OnLateUpdate()
    {
        if (!_initialized || MarkerTracking.CameraImage(_pixelFormat) is not { } image)
            return;

        var mean = resultColor = MeanColor(image);
        _intensity = Gain * (float)(MAGIC_RED * mean.R + MAGIC_GREEN * mean.G + MAGIC_BLUE * mean.B);
        LogIfChanged(mean);

        // A weather that has a light of its own turns the other sampler off, and this one must not undo that light.
        if (_screenSampler is not { isEnabled: false })
            Ambient.Ground = mean.Scaled(Gain);
    }

    private static Color MeanColor(Texture image)
    {
        int columns = Math.Min(image.Width, MostSamplesAcross);
        int rows = Math.Min(image.Height, MostSamplesAcross);
        byte[] pixels = image.Pixels;
        var sum = Vector3.Zero;
        for (int row = 0; row < rows; row++)
        {
            int rowStart = MiddleOf(row, rows, image.Height) * image.Width;
            for (int column = 0; column < columns; column++)
            {
                int at = (rowStart + MiddleOf(column, columns, image.Width)) * Texture.BytesPerPixel;
                sum += new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
            }
        }

        return Color.From(new Vector4(sum / (rows * columns * byte.MaxValue), 1));
    }

    private static int MiddleOf(int cell, int cells, int length) => (2 * cell + 1) * length / (2 * cells);

    private void LogIfChanged(Color mean)
    {
        if (_loggedColor is { } logged && Vector4.Distance(logged.ToVector(), mean.ToVector()) < LeastChangeLogged)
            return;

        _loggedColor = mean;
        Log.Error(FormattableString.Invariant($"Result Color {mean.R:0.00} {mean.G:0.00} {mean.B:0.00}"));
    }
}
