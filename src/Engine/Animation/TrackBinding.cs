/*
 * Ties one animation track to the transform or colour component it drives and moves the value
 * between them as a single float. Read and Write each pick the member from the track's property,
 * so their cases must stay in step: a property with no case of its own acts on the game object's
 * active flag. No value is kept here; each call goes to the live object.
 */
namespace Vellimo.Engine;

/// <summary>A track resolved to the object it drives, found once when a state is entered.</summary>
internal readonly struct TrackBinding
{
    /// <summary>
    /// The colour and alpha properties need color, as Read and Write use it there without a null
    /// check; when given, it also replaces the transform as Target.
    /// </summary>
    public TrackBinding(AnimationTrack track, Transform transform, IAnimatableColor? color)
    {
        Track = track;
        Transform = transform;
        ColorTarget = color;
    }

    public AnimationTrack Track { get; }
    public Transform Transform { get; }
    public IAnimatableColor? ColorTarget { get; }

    /// <summary>The object the property lives on: the transform, or the colour component.</summary>
    public object Target => ColorTarget ?? (object)Transform;

    public float Read()
    {
        Transform t = Transform;
        return Track.property switch
        {
            AnimatedProperty.LocalPositionX => t.localPosition.x,
            AnimatedProperty.LocalPositionY => t.localPosition.y,
            AnimatedProperty.LocalPositionZ => t.localPosition.z,
            AnimatedProperty.LocalScaleX => t.localScale.x,
            AnimatedProperty.LocalScaleY => t.localScale.y,
            AnimatedProperty.LocalScaleZ => t.localScale.z,
            AnimatedProperty.LocalRotationZ => t.localEulerAngles.z,
            AnimatedProperty.ColorR => ColorTarget!.AnimatedColor.r,
            AnimatedProperty.ColorG => ColorTarget!.AnimatedColor.g,
            AnimatedProperty.ColorB => ColorTarget!.AnimatedColor.b,
            AnimatedProperty.Alpha => ColorTarget!.AnimatedColor.a,
            _ => t.gameObject.activeSelf ? 1f : 0f,
        };
    }

    /// <summary>Writes only what changes, so a held pose does not move the transform every frame.</summary>
    public void Write(float v)
    {
        Transform t = Transform;
        switch (Track.property)
        {
            // The whole vector is read and set back with one axis replaced, so tracks on the other
            // axes keep their values: writing 5 to (1, 2, 3) gives (5, 2, 3).
            case AnimatedProperty.LocalPositionX: { Vector3 p = t.localPosition; if (p.x != v) { p.x = v; t.localPosition = p; } break; }
            case AnimatedProperty.LocalPositionY: { Vector3 p = t.localPosition; if (p.y != v) { p.y = v; t.localPosition = p; } break; }
            case AnimatedProperty.LocalPositionZ: { Vector3 p = t.localPosition; if (p.z != v) { p.z = v; t.localPosition = p; } break; }
            case AnimatedProperty.LocalScaleX: { Vector3 s = t.localScale; if (s.x != v) { s.x = v; t.localScale = s; } break; }
            case AnimatedProperty.LocalScaleY: { Vector3 s = t.localScale; if (s.y != v) { s.y = v; t.localScale = s; } break; }
            case AnimatedProperty.LocalScaleZ: { Vector3 s = t.localScale; if (s.z != v) { s.z = v; t.localScale = s; } break; }
            case AnimatedProperty.LocalRotationZ:
            {
                Vector3 e = t.localEulerAngles;
                // Compared as angles, not numbers: 350 and -10 are the same direction, so nothing
                // is written, where a plain != would set the same pose again.
                if (Mathf.DeltaAngle(e.z, v) != 0f) { e.z = v; t.localEulerAngles = e; }
                break;
            }
            case AnimatedProperty.ColorR: { Color c = ColorTarget!.AnimatedColor; if (c.r != v) { c.r = v; ColorTarget.AnimatedColor = c; } break; }
            case AnimatedProperty.ColorG: { Color c = ColorTarget!.AnimatedColor; if (c.g != v) { c.g = v; ColorTarget.AnimatedColor = c; } break; }
            case AnimatedProperty.ColorB: { Color c = ColorTarget!.AnimatedColor; if (c.b != v) { c.b = v; ColorTarget.AnimatedColor = c; } break; }
            case AnimatedProperty.Alpha: { Color c = ColorTarget!.AnimatedColor; if (c.a != v) { c.a = v; ColorTarget.AnimatedColor = c; } break; }
            // Turns a number into a switch: 0.5 itself still means inactive. Read gives 1 or 0, so
            // a value it returned restores the same state.
            default: t.gameObject.SetActive(v > 0.5f); break;
        }
    }
}
