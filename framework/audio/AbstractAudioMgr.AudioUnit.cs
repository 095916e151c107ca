namespace Brivo;

public abstract partial class AbstractAudioMgr<T>
{
    /// <summary>Plays one sound at a time. Its end is told by a real-time timer, so it also comes while the source is silent.</summary>
    public sealed class AudioUnit : ICacheAble, ICacheType
    {
        private const float EndMarginSeconds = 0.2f;
        private const int Forever = -1;

        private static readonly Dictionary<int, AudioUnit> s_AudioUnitMap = [];
        private static int s_NextID;

        private readonly Run<int> m_OnSoundPlayFinish;
        private ResLoader? m_Loader;
        private SoundClip? m_AudioClip;
        private bool m_IsLoop;
        private bool m_IsPause;
        private int m_TimeItemID = None;
        private float m_LeftDelayTime = None;
        private Action<int>? m_OnFinishListener;
        private Action<int>? m_OnStopListener;

        public AudioUnit() => m_OnSoundPlayFinish = OnSoundPlayFinish;

        /// <summary>The id of its sound; -1 while it has none.</summary>
        public int id { get; private set; } = None;

        public SoundSource? audioSource { get; private set; }
        public string? audioName { get; private set; }

        /// <summary>Whether it goes back to the pool when it is released.</summary>
        public bool usedCache { get; set; } = true;

        public bool cacheFlag { get; set; }

        /// <summary>How often the clip has ended.</summary>
        public int playCount { get; private set; }

        public int customEventID { get; set; } = None;

        internal static Dictionary<int, AudioUnit>.ValueCollection Busy => s_AudioUnitMap.Values;

        /// <summary>Null when the pool may create no more.</summary>
        public static AudioUnit? Allocate() => ObjectPool<AudioUnit>.S.Allocate();

        public static AudioUnit? GetAudioUnitByID(int id) => s_AudioUnitMap.GetValueOrDefault(id);

        public static float GetAudioClipLength(SoundClip clip) => clip.Length + EndMarginSeconds;

        /// <summary>Starts a sound under a new id; nothing for an empty name or the one it holds. A bad clip releases the unit.</summary>
        public void SetAudio(AbstractAudioMgr<T> root, string? name, bool loop, bool isEnable)
        {
            if (string.IsNullOrEmpty(name) || name == audioName)
                return;

            // Given back only once the new name is queued, so that a clip still in use is not unloaded in between.
            var previousLoader = m_Loader;
            m_Loader = null;
            CleanResources();
            if (!audioSource.IsAlive())
                audioSource = root.Node.Add<SoundSource>();

            audioSource.Enabled = isEnable;
            id = ++s_NextID;
            s_AudioUnitMap.Add(id, this);
            (audioName, m_IsLoop) = (name, loop);
            if (root.m_BuiltInFolder is { } folder)
            {
                PlayAudioClip(Assets.Load(folder + name));
                return;
            }

            m_Loader = ResLoader.Allocate("AudioUnit");
            if (!m_Loader.Add2Load(name, OnResLoadFinish))
                Release();

            previousLoader?.Recycle2Cache();
            m_Loader?.LoadAsync();
        }

        /// <summary>Plays the clip once more on top, and puts off the end.</summary>
        public void PlayShoot()
        {
            if (m_AudioClip is null)
                return;

            PostEndTimer(m_AudioClip);
            audioSource?.PlayOneShot(m_AudioClip);
        }

        public void Pause()
        {
            if (m_IsPause)
                return;

            var endTimer = Timer.TimeItem.GetTimeItemByID(m_TimeItemID);
            m_LeftDelayTime = endTimer is null ? None : MathF.Max(0f, endTimer.sortScore - Timer.S.currentUnScaleTime);
            CancelEndTimer();
            m_IsPause = true;
            audioSource?.Pause();
        }

        public void Resume()
        {
            if (!m_IsPause)
                return;

            if (m_LeftDelayTime >= 0f)
                m_TimeItemID = Timer.S.Post2Really(OnResumeTimeTick, m_LeftDelayTime);

            m_IsPause = false;
            audioSource?.Resume();
        }

        public void Stop() => Release();

        /// <summary>Lets go of the sound, and goes back to the pool unless it is the main unit.</summary>
        public void Release()
        {
            CleanResources();
            if (usedCache)
                Recycle2Cache();
        }

        public void SetVolume(float volume) => audioSource?.Volume = volume;

        public void SetPitch(float pitch) => audioSource?.Pitch = pitch;

        /// <summary>Called with the id at each end of the clip.</summary>
        public void SetOnFinishListener(Action<int>? listener) => m_OnFinishListener = listener;

        /// <summary>Called with the id when the unit lets go of its sound.</summary>
        public void SetOnStopListener(Action<int>? listener) => m_OnStopListener = listener;

        public void Recycle2Cache()
        {
            if (ObjectPool<AudioUnit>.S.Recycle(this))
                return;

            audioSource?.Destroy();
            audioSource = null;
        }

        public void OnCacheReset() => CleanResources();

        private void OnResLoadFinish(bool result, IRes res)
        {
            if (result)
                PlayAudioClip(res.asset);
            else
                Release();
        }

        private void PlayAudioClip(IDestroyable? asset)
        {
            if (asset is not SoundClip clip)
            {
                Log.e("Asset Is Invalid AudioClip:{0}", audioName);
                Release();
                return;
            }

            m_AudioClip = clip;
            audioSource!.Clip = clip;
            audioSource.Loops = m_IsLoop;
            audioSource.Play();
            PostEndTimer(clip);
            if (m_IsPause)
            {
                // It was paused while its clip was loading.
                m_IsPause = false;
                Pause();
            }
        }

        private void PostEndTimer(SoundClip clip)
        {
            CancelEndTimer();
            m_TimeItemID = Timer.S.Post2Really(m_OnSoundPlayFinish, GetAudioClipLength(clip), m_IsLoop ? Forever : 1);
        }

        private void CancelEndTimer()
        {
            if (m_TimeItemID > 0)
                Timer.S?.Cancel(m_TimeItemID);

            m_TimeItemID = None;
        }

        private void OnResumeTimeTick(int tick)
        {
            if (m_IsLoop)
                PostEndTimer(m_AudioClip!);

            OnSoundPlayFinish(tick);
        }

        private void OnSoundPlayFinish(int tick)
        {
            // A listener may stop the sound or start another on this unit, which must then be left alone.
            var endedId = id;
            playCount++;
            m_OnFinishListener?.Invoke(endedId);
            if (id == endedId && customEventID > 0)
                EventSystem.S.Send(customEventID, this);
            if (id == endedId && !m_IsLoop)
                Release();
        }

        private void CleanResources()
        {
            var onStop = m_OnStopListener;
            m_OnStopListener = null;
            onStop?.Invoke(id);

            s_AudioUnitMap.Remove(id);
            id = customEventID = None;
            m_LeftDelayTime = None;
            playCount = 0;
            audioName = null;
            m_OnFinishListener = null;
            m_IsPause = false;
            CancelEndTimer();
            if (audioSource is not null)
            {
                audioSource.Stop();
                audioSource.Clip = null;
                audioSource.Volume = audioSource.Pitch = 1f;
            }

            m_AudioClip = null;
            m_Loader?.Recycle2Cache();
            m_Loader = null;
        }
    }
}
