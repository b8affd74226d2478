using Vellimo.Engine.Skeletons;

/// <summary>Small helpers the level actors and the menus share: skins, clean-up, star rows, box corners and list chunks.</summary>
public static class UtilEx
{
    /// <summary>
    /// Dresses the skeleton in the data's skin of that name (as a fresh combined skin "new_skin") and
    /// shows it this frame: slots back to the setup pose, the running animation applied again.
    /// </summary>
    public static void ChangeSkin(SkeletonComponent skeleton, string nameSkin)
    {
        Skeleton s = skeleton.Skeleton;
        if (s.Data.FindSkin(nameSkin) is not Skin source)
        {
            Debug.LogError($"'{skeleton.name}': skeleton '{s.Data.Name}' has no skin '{nameSkin}'");
            return;
        }
        var combined = new Skin("new_skin");
        combined.AddSkin(source);
        s.SetSkin(combined);
        s.SetSlotsToSetupPose();
        skeleton.AnimationState.Apply(s);
        s.UpdateWorldTransform();
    }

    /// <summary>The named animation's length in seconds; 0 when the data has none of that name.</summary>
    public static float DurationAnimation(SkeletonAnimation skeleton, string name)
        => skeleton.Skeleton.Data.FindAnimation(name)?.Duration ?? 0f;

    /// <summary>Destroys every child's object at once, last child first.</summary>
    public static void Clear(Transform transform)
    {
        for (int i = transform.childCount - 1; i >= 0; i--) Object.DestroyImmediate(transform.GetChild(i).gameObject);
    }

    /// <summary>
    /// A row of up to three stars: 1, 2 or 3 lit swap that many dark stars for light ones (3 lights
    /// the whole row), leaving the rest as they are; any other number shows the row dark.
    /// </summary>
    public static void ActiveObject(GameObject[] darks, GameObject[] lights, int number)
    {
        switch (number)
        {
            case 1:
            case 2:
                for (int i = 0; i < number; i++)
                {
                    darks[i].SetActive(false);
                    lights[i].SetActive(true);
                }
                break;
            case 3:
                foreach (GameObject dark in darks) dark.SetActive(false);
                foreach (GameObject light in lights) light.SetActive(true);
                break;
            default:
                foreach (GameObject dark in darks) dark.SetActive(true);
                foreach (GameObject light in lights) light.SetActive(false);
                break;
        }
    }

    /// <summary>Writes the 8 corners into the first 8 places, x slowest and z fastest.</summary>
    public static void GetPointsNoAlloc(Bounds bounds, Vector3[] array)
    {
        Vector3 min = bounds.min, max = bounds.max;
        for (int i = 0; i < 8; i++) array[i] = SharedShapes.Corner(min, max, i);
    }

    /// <summary>From the componentwise minimum to the maximum of the points.</summary>
    public static Bounds BoundsFromCorners(IReadOnlyList<Vector3> corners) => SharedShapes.GetBounds(corners);

    /// <summary>defaultCount clamped to what fits between the two sizes; true when it fitted as it was.</summary>
    public static bool CalculateIdealCount(float availableSpace, float minSize, float maxSize, int defaultCount, out int count, out float size)
        => SharedNumbers.CalculateIdealCount(availableSpace, minSize, maxSize, defaultCount, out count, out size);

    /// <summary>The element at i, with i clamped into the list.</summary>
    public static T GetClamped<T>(IReadOnlyList<T> source, int i) => source[Mathf.Clamp(i, 0, source.Count - 1)];

    /// <summary>Chunks of <paramref name="size"/> elements, made as they are read; the last may be shorter.</summary>
    public static IEnumerable<T[]> Split<T>(IReadOnlyList<T> source, int size)
    {
        for (int k = 0; k < source.Count / (double)size; k++)
        {
            int start = k * size;
            var chunk = new T[Math.Min(size, source.Count - start)];
            for (int i = 0; i < chunk.Length; i++) chunk[i] = source[start + i];
            yield return chunk;
        }
    }
}
