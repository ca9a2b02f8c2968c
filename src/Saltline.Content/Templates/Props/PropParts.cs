namespace Saltline.Content;

/// <summary>The parts that props, pickups and objectives are put together from.</summary>
internal static class PropParts
{
    /// <summary>A sound that plays once, heard alike everywhere, and removes itself.</summary>
    public static Template Sound(AudioClip clip) =>
        () =>
        {
            var sound = new SceneObject(clip.Name);
            sound.Add(new AudioSource { Clip = clip, PlayOnEnabled = true });
            sound.Add(new Fleeting { Seconds = clip.Length });
            return sound;
        };

    extension(SceneObject prop)
    {
        public AudioSource AddSound(AudioClip? clip, float carries) =>
            prop.Add(
                new AudioSource
                {
                    Clip = clip,
                    SpatialBlend = 1f,
                    MinDistance = carries,
                }
            );

        public BoxCollider AddBox(Bounds bounds) =>
            prop.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });

        /// <summary>A volume standing on the object's origin, which neither shots nor the aim can hit.</summary>
        public BoxCollider AddZone(float width, float height, float depth)
        {
            prop.Layer = Layers.IgnoreAim;
            return prop.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Up * height / 2f,
                    Size = new Vector3(width, height, depth),
                }
            );
        }

        /// <summary>A child that is shown so many seconds into the level, and runs an action then.</summary>
        public void AddCue(float seconds, Action action)
        {
            SceneObject cue = prop.AddChild("Cue").Hidden();
            cue.Add(new ShowEvents { Shown = action });
            prop.Add(new OnNextObject { _timeToOnNextObject = seconds, _objectToOn = cue });
        }
    }
}
