namespace Brimfrost.Game;

// Keeping the copies of a feature alike: the commands report each edit, and the edit is repeated on the piece at the same
// place in every other copy. The pool's copy gets it too, so a copy placed later, or a deleted one brought back, has it.
public sealed partial class CustomFeatureManager
{
    private void Register(CustomFeature feature)
    {
        if (feature.IsPooledObj || feature.Urlid.Length == 0)
            return;
        if (!customFeatures.TryGetValue(feature.Urlid, out var copies))
            customFeatures[feature.Urlid] = copies = [];
        copies.RemoveAll(copy => !copy.IsAlive());
        if (copies.Contains(feature))
            return;

        // Copies taken from the pool repeat the pieces' uids, and the commands tell objects apart by them.
        var taken = copies.SelectMany(copy => copy.Pieces).Select(piece => piece.UID).ToHashSet();
        foreach (var piece in feature.Pieces.Where(piece => !taken.Add(piece.UID)))
            piece.UID = LE_Object.TakeFreeUID();
        copies.Add(feature);
        feature.VerifyShowDefaultSelector();
    }

    private void Forget(CustomFeature feature)
    {
        foreach (var copies in customFeatures.Values)
            copies.Remove(feature);
    }

    private void OnDeleteObjectCmd(LE_CmdObjectLink link, bool executed) => OnPlaceObjectCmd(link, !executed);

    private void OnPlaceObjectCmd(LE_CmdObjectLink link, bool placed)
    {
        if (link.Find() is not { } found)
            return;
        if (found.GetComponent<CustomFeature>() is { } feature)
        {
            if (placed)
                PlaceFeature(feature);
            else
                Forget(feature);
        }
        else if (found.IsPartOfCustomFeature)
        {
            TrySyncSimilarObjects(placed, found.relatedCustomFeature!, found);
            StartCoroutine(UpdateSelectorsNextFrame(found.relatedCustomFeature!.Urlid));
            ShowIconButton();
        }
    }

    /// <summary>
    /// A feature brought into the level, new, duplicated or undeleted: an unsaved one gets a temporary id, and one that has
    /// no pieces of its own takes them from a copy that has.
    /// </summary>
    private void PlaceFeature(CustomFeature feature)
    {
        if (feature.Urlid.Length == 0)
            feature.GenerateTempId();
        var source = GetCustomFeatureCopiesIncludingPooled(feature.Urlid).FirstOrDefault(copy => copy != feature);
        if (source != null && !feature.HavePiecesBeenAdded)
        {
            foreach (var piece in source.Pieces)
                CopyPiece(piece, feature);
            feature.currentCustomFeatureInfo = source.currentCustomFeatureInfo;
            feature.TempIcon = source.TempIcon;
            feature.loadOnStart = false;
        }

        // A saved feature that no copy has yet is fetched as the level reader would.
        if (feature.IsNew)
            feature.loadOnStart = false;
        if (!feature.loadOnStart)
            ObjectPool.Instance.TryAddCopy(CustomFeature.OBJECT_POOL_PREFIX + feature.Urlid, feature.SceneObject);
        feature.VerifyShowDefaultSelector();
        Register(feature);
    }

    private void TrySyncSimilarObjects(bool placed, CustomFeature feature, LE_Object piece)
    {
        if (!placed)
        {
            foreach (var similar in GetSimilarChildrenInOtherCopies(piece))
            {
                similar.SceneObject.Name = LE_SaveLoad.DeletedName;
                similar.SceneObject.Destroy();
            }

            return;
        }

        foreach (var copy in GetCustomFeatureCopiesIncludingPooled(feature.Urlid).Where(copy => copy != feature))
            CopyPiece(piece, copy);
    }

    private static void CopyPiece(LE_Object piece, CustomFeature into) => piece.SceneObject.Instantiate(into.Transform, copy =>
    {
        copy.Name = piece.Name;
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation, copy.Transform.LocalScale) =
            (piece.Transform.LocalPosition, piece.Transform.LocalRotation, piece.Transform.LocalScale);
        var own = copy.GetComponent<LE_Object>()!;
        own.UID = LE_Object.TakeFreeUID();
        own.relatedCustomFeature = into;
    });

    /// <summary>The piece at the same place in every other copy of its feature, the pool's copy included.</summary>
    public List<LE_Object> GetSimilarChildrenInOtherCopies(LE_Object piece)
    {
        if (!piece.IsPartOfCustomFeature)
            return [];
        var feature = piece.relatedCustomFeature!;
        var index = feature.Pieces.ToList().IndexOf(piece);
        if (index < 0)
            return [];
        return
        [
            .. GetCustomFeatureCopiesIncludingPooled(feature.Urlid).Where(copy => copy != feature)
                .Select(copy => copy.Pieces.ElementAtOrDefault(index)).OfType<LE_Object>(),
        ];
    }

    private void OnObjectApplyTransformCmd(LE_CmdObjectLink link)
    {
        if (link.Find() is not { } piece)
            return;
        foreach (var similar in GetSimilarChildrenInOtherCopies(piece))
        {
            (similar.Transform.LocalPosition, similar.Transform.LocalRotation, similar.Transform.LocalScale) =
                (piece.Transform.LocalPosition, piece.Transform.LocalRotation, piece.Transform.LocalScale);
        }
    }

    private void OnChangeObjectColorCmd(LE_CmdObjectLink link, Color color)
    {
        if (link.Find() is not { } piece)
            return;
        foreach (var similar in GetSimilarChildrenInOtherCopies(piece).Where(similar => similar.IsWithColorProperty))
            similar.ColorProperty = color;
    }

    private void OnChangeObjectVariationCmd(LE_CmdObjectLink link, int index)
    {
        if (link.Find() is not { } piece)
            return;
        foreach (var similar in GetSimilarChildrenInOtherCopies(piece))
            similar.ApplyVariation(index);
    }

    // A deleted piece goes at the end of the frame, and the selector is shown once it has.
    private IEnumerator UpdateSelectorsNextFrame(string urlid)
    {
        yield return null;
        foreach (var copy in GetCustomFeatureCopiesIncludingPooled(urlid))
            copy.VerifyShowDefaultSelector();
    }
}
