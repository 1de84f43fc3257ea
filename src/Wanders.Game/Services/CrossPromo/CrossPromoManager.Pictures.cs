/*
 * Deletes saved pictures that the active configuration no longer lists and downloads those it
 * lacks. ActivateConfig runs the cleanup first, then collects the missing paths, puts the host's
 * address in front and calls Download. A coroutine fetches them in batches, and WriteToDisk works
 * back from each address to the app's folder and file name.
 */
using System.Collections;
using static QuillmossCrossPromo.CrossPromoFiles;

namespace QuillmossCrossPromo;

// Keeps the picture folder a mirror of the active configuration.
public sealed partial class CrossPromoManager
{
    public const int MaxConcurrentDownloads = 3;

    private Queue<string> _urlsToDownload = [];

    /// <summary>Null if it is here and decodes; otherwise its path on the picture host.</summary>
    public static string? CheckIfMediaFileDownloaded(string appid, string mediaFile)
    {
        string name = NameOf(appid, mediaFile);
        bool exists = IsReady(name);
        Log.Info($"[CrossPromo] using save path: {Folder.PathOf(ContentDirectory)}");
        Log.Info($"[CrossPromo] local path: {Folder.PathOf(name)}, exists: {exists}");
        if (exists)
            return null;
        Log.Info($"[CrossPromo] need to download: {mediaFile} for {appid}");
        return $"{appid}/{mediaFile}";
    }

    public static string GetRelativePath(string relativeTo, string path)
    {
        char separator = Path.DirectorySeparatorChar;
        // Strips the shared base and undoes the escaping: from a base ending in "cdn/",
        // "cdn/app1/a%20b.png" gives "app1/a b.png", with the system's own separator. The base
        // needs its trailing slash, or "cdn" would count as a file and stay in the result.
        string relative = Uri.UnescapeDataString(new Uri(relativeTo).MakeRelativeUri(new Uri(path)).OriginalString)
            .Replace(Path.AltDirectorySeparatorChar, separator);
        // A bare "a.png" becomes "./a.png". WriteToDisk then sees "." as the folder, which
        // IsPlainName rejects.
        return relative.Contains(separator) ? relative : $".{separator}{relative}";
    }

    public void CleanupCrossPromoStorage()
    {
        if (_appConfig is null)
            return;
        // A lookup allows the same id twice, where a dictionary would throw. The files of all
        // entries with that id are then kept.
        var listed = _appConfig.crossSale.ToLookup(app => app.id);
        foreach (string id in Folder.FoldersIn(ContentDirectory))
        {
            if (!listed.Contains(id))
            {
                Folder.DeleteFolder(NameOf(id));
                continue;
            }
            var wanted = listed[id].SelectMany(app => app.media, (_, medium) => medium.filename);
            foreach (string file in Folder.FilesIn(NameOf(id)).Select(file => file.Name).Except(wanted))
                Folder.Delete(NameOf(id, file));
        }
    }

    public void Download(IEnumerable<string> fileUrLs)
    {
        // Replaces whatever was still queued, so addresses from an older configuration are dropped
        // unless their batch is already under way.
        _urlsToDownload = new(fileUrLs);
        Run(DownloadFiles());
    }

    private static bool AllRequestsDone(List<CrossPromoRequest> requests) => requests.TrueForAll(request => request.IsDone);

    private static bool RequestHasError(CrossPromoRequest request) => !string.IsNullOrEmpty(request.Reply?.Error);

    private IEnumerator DownloadFiles()
    {
        while (_urlsToDownload.Count > 0)
        {
            // Seven addresses go out as 3, 3 and 1. The next batch waits for the whole of this
            // one, so one slow reply holds it back.
            List<CrossPromoRequest> batch = [];
            while (batch.Count < MaxConcurrentDownloads && _urlsToDownload.TryDequeue(out string? url))
                batch.Add(new(HttpMethod.Get, url));
            yield return Wait.Until(() => AllRequestsDone(batch));
            HandleAllRequestsWhenFinished(batch);
        }
    }

    private void HandleAllRequestsWhenFinished(List<CrossPromoRequest> requests)
    {
        foreach (var request in requests)
        {
            // A failed download is only logged. Its file stays missing, so the next ActivateConfig
            // that lists it asks for it again.
            if (RequestHasError(request))
                Log.Warning($"{request.Url} | {request.Reply!.Error}");
            else
                WriteToDisk(request);
        }
    }

    private void WriteToDisk(CrossPromoRequest request)
    {
        // An empty body is dropped without a word. Otherwise the address must come down to exactly
        // two plain names, folder and file, before anything is written.
        if (request.Reply is not { Body: { Length: > 0 } bytes })
            return;
        // The host's address is the server's word too, and an odd one can bend the path.
        if (!Links.IsWeb(_cdnUrl)
            || GetRelativePath(_cdnUrl, request.Url).Split(Path.DirectorySeparatorChar) is not [var id, var file]
            || !IsPlainName(id) || !IsPlainName(file))
            Log.Warning($"{request.Url} | That is not in an app's folder");
        else if (Folder.WriteBytes(NameOf(id, file), bytes))
            Log.Info($"[CrossPromo] image url {request.Url} saved to {Folder.PathOf(NameOf(id, file))}");
    }
}
