namespace Wanders.Game.Qa;

public sealed partial class CheatsManager
{
    /// <summary>The snapshots in the order of their arrival, linked into chains by their files' names.</summary>
    public sealed class SnapShotDB
    {
        public List<SnapShot> snapShot = [];

        /// <summary>Automatic, before the first restore, asked for, downloaded, imported.</summary>
        public enum TypeSH { time, trigger, demand, online, backup }

        /// <summary>Continues the current branch. Null if the content could not be written. The caller saves.</summary>
        public SnapShot? AddSnapshot(string JSON, TypeSH type)
        {
            // "Present" is taken before the first restore and stays outside the limit, so it needs no room.
            if (type != TypeSH.trigger)
                MakeRoom();
            var last = snapShot.FindLast(other => other.branch == currentBranchId);

            // The snapshot that was restored may have been removed since; a link to it would lead nowhere.
            string restored = Prefs.GetString(RestoredKey);
            string branchedFrom = currentBranchId == 0 || Find(restored) is null ? "" : restored;
            var snapshot = new SnapShot(NTimeManager.CurrentTime, last?.file ?? branchedFrom, "", type, lastSnapshotID);
            if (!Store(JSON, snapshot))
                return null;
            lastSnapshotID++;
            last?.nextFile = snapshot.file;
            return snapshot;
        }

        /// <summary>Gives the name of its file, or null if that could not be written. The caller saves.</summary>
        public string? AddExternalSnapshot(string JSON, SnapShot snapshot)
        {
            MakeRoom();
            return Store(JSON, snapshot) ? snapshot.file : null;
        }

        public bool CheckSpace() => GetSnapshotsCount() < MaxSnapShots;

        public SnapShot? ExistServerSnapshot(int serverId) => snapShot.Find(snapshot => snapshot.idServer == serverId);

        /// <summary>Whether its content is still there. If not, its entry is dropped.</summary>
        public bool CheckSnapshotFile(SnapShot snapshot)
        {
            if (SnapshotFiles.Exists(snapshot.file))
                return true;
            RemoveSnapshot(snapshot);
            return false;
        }

        /// <summary>
        /// Removes the oldest snapshot that may go, taken from the start of its chain, but never the way back to the
        /// present. A chain starts wherever nothing before it may go: none, one that is kept, or one that is gone.
        /// </summary>
        public void RemoveOldSnapshot()
        {
            bool StartsChain(SnapShot old) => Counts(old) && (Find(old.prevFile) is not { } before || !Counts(before));
            if (snapShot.Find(StartsChain) is { } victim)
                RemoveSnapshot(victim);
            else
                Log.Error($"Nothing to delete!!(SNAPSHOTS exceed the indicated size: {MaxSnapShots})");
        }

        public void RemoveSnapshot(SnapShot snapshot) => RemoveSnapshot(snapshot.file);

        public void RemoveSnapshot(int index)
        {
            if (snapShot.ElementAtOrDefault(index) is { } snapshot)
                RemoveSnapshot(snapshot);
        }

        public void RemoveSnapshot(string file)
        {
            if (Find(file) is not { } removed)
                return;
            // The end of a chain has no successor, so its predecessor goes on naming it, and branches when restored.
            foreach (var successor in snapShot.FindAll(other => other.prevFile == file))
            {
                successor.prevFile = removed.prevFile;
                snapShot.FindAll(other => other.nextFile == file).ForEach(other => other.nextFile = removed.nextFile);
            }
            // Nothing else could bring the clock back afterwards.
            if (IsPresent(removed))
                ReturnToRealTime();
            SnapshotFiles.Delete(file);
            snapShot.Remove(removed);
            SaveDB();
        }

        internal static SnapShotDB Load()
        {
            if (SnapshotFiles.Folder.ReadText(SnapshotFiles.Database) is not { } stored)
                return new();
            if (FieldJson.ReadOrNull<SnapShotDB>(stored) is { snapShot: not null } database
                && database.snapShot.TrueForAll(snapshot => SnapshotFiles.IsPlainName(snapshot?.file)))
            {
                return database;
            }
            Log.Error($"The snapshot database is damaged; its text is kept in {SnapshotFiles.DamagedDatabase}");
            SnapshotFiles.Folder.WriteText(SnapshotFiles.DamagedDatabase, stored);
            return new();
        }

        internal SnapShot? Find(string file) => snapShot.Find(snapshot => snapshot.file == file);

        /// <summary>Whether it counts towards the limit, and so may be removed to make room.</summary>
        internal static bool Counts(SnapShot snapshot) => !snapshot.important && !IsPresent(snapshot);

        private void MakeRoom()
        {
            if (!CheckSpace())
                RemoveOldSnapshot();
        }

        private bool Store(string content, SnapShot snapshot)
        {
            // The clock can stand still, and then every capture asks for the same name.
            snapshot.file =
                SnapshotFiles.FreeName(snapshot.file, "", file => Find(file) is not null || SnapshotFiles.Exists(file));
            if (!SnapshotFiles.Write(snapshot.file, content))
                return false;
            snapShot.Add(snapshot);
            return true;
        }
    }
}
