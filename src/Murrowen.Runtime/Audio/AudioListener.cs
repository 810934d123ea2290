namespace Murrowen.Runtime;

/// <summary>The ears of the scene; its volume is the volume of everything the backend plays.</summary>
public sealed class AudioListener : Component
{
    private float _volume = 1f;

    /// <summary>The volume of all sound, kept within 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (IsActiveAndEnabled)
            {
                Engine.Current.Audio.SetMasterVolume(_volume);
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Engine.Current.Audio.SetMasterVolume(_volume);
}
