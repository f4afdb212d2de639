/*
 * Keeps the preferences in memory and puts off writing them. Setting a value only marks a change;
 * SaveIfChanged, run by FrameEnded, writes the whole dictionary, so many changes in a frame cost
 * one write. A failed write leaves the mark and sets a time for the next try. Exchange writes at
 * once instead.
 */
namespace Pellory.Engine.Storage;

/// <summary>One run's preferences, and when they are written.</summary>
internal sealed class PreferenceStore
{
    private const double SecondsBetweenTries = 5;

    private readonly PreferenceFile _file = new(Device.Current.DataFolder);
    private readonly Dictionary<string, object> _values;
    private bool _isChanged;
    private bool _isFailing;
    private double _nextTry;

    public PreferenceStore()
    {
        // Recovered values count as a change, so prefs.json is written again without waiting for a
        // new one.
        _values = _file.Load(out _isChanged);
        Stage.Current.FrameEnded.Add(SaveIfChanged);
        Stage.Current.Quitting.Add(SaveThisFrame);
    }

    public Signal SaveFailed { get; } = new();

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            _isChanged = true;
            SaveThisFrame();
        }
    }

    /// <summary>
    /// Only lifts the wait: the clock is never below 0, so the next SaveIfChanged goes ahead if
    /// there is a change.
    /// </summary>
    public void SaveThisFrame() => _nextTry = 0;

    public void SetAll(Dictionary<string, object?> values)
    {
        foreach (var (key, value) in values)
            this[key] = value;
    }

    public Dictionary<string, object?> Exchange(Dictionary<string, object?> values)
    {
        // An absent key is kept as null, which removes it again if SetAll has to restore these.
        var before = values.Keys.ToDictionary(key => key, key => this[key]);
        SetAll(values);
        try
        {
            _file.Save(_values);
        }
        catch
        {
            SetAll(before);
            throw;
        }

        _isChanged = _isFailing = false;
        return before;
    }

    private void SaveIfChanged()
    {
        if (!_isChanged)
            return;
        if (Clock.Time < _nextTry)
        {
            // A failure at 12 s sets the next try to 17 s; at 15 s this passes on the remaining 2.
            Stage.Current.Cadence.Expect(_nextTry - Clock.Time);
            return;
        }

        try
        {
            _file.Save(_values);
            _isChanged = _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            _nextTry = Clock.Time + SecondsBetweenTries;
            if (_isFailing)
                return;
            _isFailing = true;
            Log.Error($"The preferences could not be saved: {exception.Message}");
            SaveFailed.Raise();
        }
    }
}
