/*
 * Reads one column by opening the database read-only, preparing a single SELECT and stepping
 * through its rows, with the native handles released in a finally block. LoadColumn returns null
 * for a missing file, an SQLite error or a missing library, and an empty list for an empty table;
 * LegacyBackupSaveHandler treats both as no record. Resolve, registered by the static constructor,
 * finds the library under its differing system names.
 */
using System.Runtime.InteropServices;
using Nolu.Logging;

namespace LegacySave;

/// <summary>Reads text columns from the previous version's databases, through the system's SQLite library.</summary>
public static class SqliteUtility
{
    private const string Library = "sqlite3";
    private const string LogCategory = "SqliteUtility";
    private const int OpenReadOnly = 1;
    private const int Ok = 0;
    private const int Row = 100;

    /// <summary>
    /// A static constructor runs before the first native call here, so the resolver is in place by
    /// then; an assembly accepts only one.
    /// </summary>
    static SqliteUtility() => NativeLibrary.SetDllImportResolver(typeof(SqliteUtility).Assembly, Resolve);

    /// <summary>Every value of one text column of a table, in row order; none when the database cannot be read.</summary>
    public static List<string?>? LoadColumn(string path, string table, string column)
    {
        if (!File.Exists(path))
            return null;

        var db = IntPtr.Zero;
        var statement = IntPtr.Zero;
        try
        {
            // SQLite can hand out a handle even when opening fails, so the finally block closes db
            // on this path too.
            if (sqlite3_open_v2(path, out db, OpenReadOnly, IntPtr.Zero) != Ok
                || sqlite3_prepare_v2(db, $"SELECT \"{column}\" FROM \"{table}\"", -1, out statement, IntPtr.Zero) != Ok)
            {
                return null;
            }

            List<string?> rows = [];
            int step;
            // The text pointer lives only until the next step, so each value is copied at once; a
            // NULL value becomes a null entry.
            while ((step = sqlite3_step(statement)) == Row)
                rows.Add(Marshal.PtrToStringUTF8(sqlite3_column_text(statement, 0)));
            return step == 101 ? rows : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            DevLog.LogWarning(LogCategory, $"SQLite is not available: {error.Message}");
            return null;
        }
        finally
        {
            // The statement goes first: sqlite3_close refuses to close a database that still has
            // an unfinalized one.
            if (statement != IntPtr.Zero)
                sqlite3_finalize(statement);
            if (db != IntPtr.Zero)
                sqlite3_close(db);
        }
    }

    // Most systems carry the library under its versioned name only.
    private static IntPtr Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? paths)
    {
        if (name != Library)
            return IntPtr.Zero;

        foreach (var candidate in new[] { "libsqlite3.so.0", "sqlite3", "winsqlite3", "libsqlite3.dylib" })
        {
            if (NativeLibrary.TryLoad(candidate, assembly, paths, out var handle))
                return handle;
        }

        // Zero hands the search back to the runtime's default; if that fails too, LoadColumn
        // catches the DllNotFoundException.
        return IntPtr.Zero;
    }

    [DllImport(Library, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int sqlite3_open_v2([MarshalAs(UnmanagedType.LPUTF8Str)] string filename, out IntPtr db, int flags, IntPtr vfs);

    [DllImport(Library)]
    private static extern int sqlite3_prepare_v2(
        IntPtr db, [MarshalAs(UnmanagedType.LPUTF8Str)] string sql, int length, out IntPtr statement, IntPtr tail);

    [DllImport(Library)]
    private static extern int sqlite3_step(IntPtr statement);

    [DllImport(Library)]
    private static extern IntPtr sqlite3_column_text(IntPtr statement, int column);

    [DllImport(Library)]
    private static extern int sqlite3_finalize(IntPtr statement);

    [DllImport(Library)]
    private static extern int sqlite3_close(IntPtr db);
}
