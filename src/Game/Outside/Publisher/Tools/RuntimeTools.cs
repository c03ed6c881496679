/*
 * Gathers small services reached through static members: the version check, haptics, the frame
 * counter and the event bus. The version check and the counter are components under
 * SceneManager.PersistentRoot, each held in a static field; the first needs Create to be called,
 * while the second makes itself when first read. Haptics and the bus keep plain static state and
 * need no node. Listeners on the bus get their event object from Get, and whoever raises the event
 * gets the same one, so neither has to know the other.
 */
using Skarvo.Platform.Storage;
using PlatformHaptics = Skarvo.Platform.Devices.Haptics;

namespace ZundraTools.Core.Helpers
{
    /// <summary>Tells whether this launch runs a version other than the last one, and which.</summary>
    public sealed class AppVersion : Component
    {
        public const string PreferenceKey = "AppVersion";

        private static AppVersion? instance;
        private event Action<string, string>? whenUpdated;

        public static bool hasBeenUpdated { get; private set; }

        public static string previousVersion { get; private set; } = "";

        public static string currentVersion { get; private set; } = "";

        public static bool isInitialized { get; private set; }

        protected override int ExecutionOrder => -1100;

        /// <summary>Made once at launch, before the first scene.</summary>
        public static void Create()
        {
            // OnCreated fills in the field, not this method; once it has run, further calls make
            // nothing.
            if (instance is null)
                SceneManager.PersistentRoot.AddChild(new AppVersion());
        }

        /// <summary>At once when the version has changed and is known; otherwise when it is found to have.</summary>
        public static void WhenUpdated(Action<string, string> callback)
        {
            if (isInitialized && hasBeenUpdated)
                callback(previousVersion, currentVersion);
            else if (instance is not null)
                instance.whenUpdated += callback;
        }

        protected override void OnCreated()
        {
            instance = this;
            // Has to be read before the current version is stored under the same key below. With
            // nothing stored, "0.0.0" differs from a version such as 1.2.0, so a first launch
            // counts as updated too.
            previousVersion = Preferences.GetString(PreferenceKey, "0.0.0");
            currentVersion = Skarvo.Platform.Devices.Application.Version;
            hasBeenUpdated = previousVersion != currentVersion;
            if (hasBeenUpdated)
                whenUpdated?.Invoke(previousVersion, currentVersion);
            // Lets go of the listeners, so none is called twice or kept alive from here.
            whenUpdated = null;
            isInitialized = true;
            // The next launch compares against this; the static properties keep the result for the
            // rest of the present one.
            Preferences.SetString(PreferenceKey, currentVersion);
        }
    }

    /// <summary>
    /// The numbers are cast straight to the platform's HapticPreset, so renumbering a member would
    /// play another preset.
    /// </summary>
    public enum HapticsType
    {
        /// <summary>
        /// Turned away in PlayHaptic before the cast.
        /// </summary>
        None = -1,
        Selection = 0,
        Success = 1,
        Warning = 2,
        Failure = 3,
        LightImpact = 4,
        MediumImpact = 5,
        HeavyImpact = 6,
        RigidImpact = 7,
        SoftImpact = 8,
    }

    /// <summary>Haptics no closer together than a tenth of a second, unless forced.</summary>
    public static class Haptics
    {
        public const float MIN_DELAY_HAPTICS = 0.1f;

        /// <summary>
        /// Makes the time since the last haptic infinite, so the first call is not held back by the
        /// delay.
        /// </summary>
        private static double lastHaptic = double.NegativeInfinity;

        public static bool UseHaptics { get; set; } = true;

        public static bool PlayHaptic(HapticsType type, bool force = false)
        {
            // Force lifts the delay alone, not the switch or None. A refused call leaves the time
            // as it was: of calls at 0, 0.06 and 0.12 seconds, the first and third play.
            if (!UseHaptics || type == HapticsType.None || (!force && Time.RealSeconds - lastHaptic < MIN_DELAY_HAPTICS))
                return false;

            PlatformHaptics.Play((Skarvo.Platform.Devices.HapticPreset)(int)type);
            // Forced haptics restart the delay as well.
            lastHaptic = Time.RealSeconds;
            return true;
        }
    }

    /// <summary>The frame rate, measured over each second of real time.</summary>
    public sealed class FPS : Component
    {
        public const string FPS_NAME = "[FPS]";
        public const float Period = 1;

        private static readonly string[] FpsStringMap =
            [.. Enumerable.Range(0, 299).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), "299+"];

        private static FPS? instance;
        /// <summary>
        /// Frames and real seconds since the last rate was worked out.
        /// </summary>
        private int frames;
        private float elapsed;

        public event Action<int>? Updated;

        public int FramesPerSecond { get; private set; } = 60;

        /// <summary>
        /// Counting begins with the first call, so the answer is 60 until a full period has been
        /// measured.
        /// </summary>
        public static int GetFPS() => (instance ??= SceneManager.PersistentRoot.AddChild(new FPS())).FramesPerSecond;

        /// <summary>
        /// The last of the 300 entries is "299+", which a rate of 350 is clamped to.
        /// </summary>
        public static string GetFPSToTstring() => FpsStringMap[Math.Clamp(GetFPS(), 0, FpsStringMap.Length - 1)];

        protected override void OnUpdate()
        {
            frames++;
            elapsed += Time.RealDelta;
            if (elapsed < Period)
                return;

            // Carries the overshoot into the next period: 1.01 leaves 0.01, where setting 0 would
            // make the periods drift.
            elapsed -= Period;
            FramesPerSecond = (int)Math.Round(frames / Period, MidpointRounding.ToEven);
            frames = 0;
            Updated?.Invoke(FramesPerSecond);
        }

        /// <summary>
        /// Losing or gaining focus drops the unfinished count, so time away does not lower the
        /// rate. The last rate stands meanwhile.
        /// </summary>
        protected override void OnFocusChanged(bool hasFocus) => (frames, elapsed) = (0, 0);
    }
}

namespace ZundraTools.Core.DesignPatterns
{
    /// <summary>One event object per type, made on first use.</summary>
    public static class EventBus
    {
        /// <summary>
        /// Nothing is taken out again, so an event object and its listeners stay until the
        /// listeners are removed.
        /// </summary>
        private static readonly Dictionary<Type, object> eventBusActions = [];

        /// <summary>
        /// Calls Bind only for a type not yet present, so this way in does not log the error.
        /// </summary>
        public static T Get<T>()
            where T : class, new() => (T)(eventBusActions.TryGetValue(typeof(T), out var found) ? found : Bind(typeof(T)));

        /// <summary>A second binding of a type is an error, and answers the object bound first.</summary>
        public static object Bind(Type type)
        {
            if (eventBusActions.TryGetValue(type, out var bound))
            {
                Nolu.Logging.DevLog.LogError(nameof(EventBus), $"EventBusAction already registered for type {type.Name}");
                return bound;
            }

            // Needs a public constructor without parameters. Get's constraint ensures one; a type
            // handed directly to Bind is checked only here, where its lack throws.
            return eventBusActions[type] = Activator.CreateInstance(type)!;
        }

        /// <summary>An event without arguments; its listeners are called in the order added.</summary>
        public class EventBusAction
        {
            private readonly List<Action> callback = [];

            public void AddListener(Action handler) => callback.Add(handler);

            /// <summary>
            /// Takes out one entry: a handler added twice is still called once afterwards.
            /// </summary>
            public void RemoveListener(Action handler) => callback.Remove(handler);

            public void RemoveAllListener() => callback.Clear();

            public void Raise()
            {
                // Goes through a copy, as a listener that adds or removes one would otherwise
                // break the loop. Such changes count from the next Raise. An exception from a
                // listener keeps the later ones from being called.
                foreach (var listener in callback.ToArray())
                    listener();
            }
        }

        /// <inheritdoc cref="EventBusAction"/>
        public class EventBusAction<T>
        {
            private readonly List<Action<T>> callback = [];

            public void AddListener(Action<T> handler) => callback.Add(handler);

            public void RemoveListener(Action<T> handler) => callback.Remove(handler);

            public void RemoveAllListener() => callback.Clear();

            public void Raise(T value)
            {
                // The copy serves the same end as in the event without arguments.
                foreach (var listener in callback.ToArray())
                    listener(value);
            }
        }
    }
}
