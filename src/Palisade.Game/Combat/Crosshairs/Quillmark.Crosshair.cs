/*
 * Draws a crosshair from a dot, an inner and an expanding image, and swaps these for reload rings
 * while a reload runs. Init takes the weapon's scales and speeds, Toggle decides whether anything
 * is visible, and recoil, reload and aim events drive the rest. Two routines animate it: one
 * shrinks the spread back after shots, the other fills the rings. Each has a flag that stops a
 * second copy from starting. Sprites, tint and enabled images found at first use are remembered,
 * so that every later change can be undone.
 */
namespace Palisade.Game.Combat;

/// <summary>The picture-based crosshairs that the HUD carries.</summary>
public static class Quillmark
{
    /// <summary>A crosshair whose outer picture widens with each shot, and which becomes a filling ring during a reload.</summary>
    public sealed class Crosshair : Component
    {
        private const float OFFSET_RING_LAG = 0.08333f;

        public required Image dot;
        public required Image inner;
        public required Image expanding;
        public required Image reload;
        public required Image reloadDuplicate;
        public required Image reloadOffset;
        public required Image reloadOffsetDuplicate;
        public required Image reloadFaded;
        public required Image reloadFadedOffset;
        public Sprite? altDot;
        public Sprite? altInner;
        public Sprite? altExpanding;
        public Color damagableDetectedColor = Color.White;

        private bool m_HasDefaults;
        private Color defaultColor;
        private Sprite? defaultDot;
        private Sprite? defaultInner;
        private Sprite? defaultExpanding;
        /// <summary>
        /// Which images were enabled to begin with; ShowImages never turns on one that was not.
        /// </summary>
        private bool isUsingDot;
        private bool isUsingInner;
        private bool isUsingExpand;
        private float crosshairOriginalScale = 1f;
        private float crosshairMaxScale;
        private float shrinkSpeed;
        private float reloadSpeed;
        private bool isReloading;
        private bool isShrinking;

        /// <summary>
        /// Whether the crosshair is meant to be seen, which is separate from the entity being
        /// active: while aiming, this is false on an active entity.
        /// </summary>
        public bool Active { get; private set; }

        private float Spread
        {
            get => expanding.Transform.LocalScale.X;
            set => expanding.Transform.LocalScale = new Vector3(value);
        }

        public void Init(Weapon weapon)
        {
            // Must come before Spread is overwritten, because the capture reads the starting scale
            // from it.
            CaptureDefaults();
            crosshairOriginalScale = weapon.CrosshairOriginalScale;
            Spread = crosshairOriginalScale;
            SetMaxScale(weapon.CrosshairMaxExpandScale);
            SetShrinkSpeed(weapon.CrosshairShrinkSpeed);
            // Fill per second: a reload of 2.5 seconds gives 0.4, so the ring fills in that time.
            SetReloadSpeed(1f / weapon.ReloadDuration);
            Active = false;
        }

        public void SetReloadSpeed(float speed) => reloadSpeed = speed;

        public void SetShrinkSpeed(float speed) => shrinkSpeed = speed;

        public void SetMaxScale(float scale) => crosshairMaxScale = scale;

        public void EnableTint(Color color) => dot.Color = color;

        public void DisableTint() => dot.Color = defaultColor;

        public void Toggle(bool active)
        {
            CaptureDefaults();
            Active = active;
            ShowImages(active);
        }

        public void ResetParameters()
        {
            // A stopped routine never reaches the line that clears its flag, so both flags are
            // cleared by hand below; left set, they would block the next shrink or reload.
            StopAllRoutines();
            CaptureDefaults();
            isReloading = false;
            isShrinking = false;
            SetReloadFill(0f);
            ShowImages(true);
            HideAlternates();
            Spread = crosshairOriginalScale;
        }

        public void ExpandCrosshair(float addScale)
        {
            if (!isUsingExpand || !Entity.IsActive)
            {
                return;
            }

            // From 1 with a limit of 1.5, two quick kicks of 0.3 give 1.3 and then 1.5. A shrink
            // already running simply carries on from the raised value.
            Spread = MathF.Min(Spread + addScale, crosshairMaxScale);
            if (!isShrinking)
            {
                StartRoutine(Shrink());
            }
        }

        public void DoReload()
        {
            if (!isReloading && Entity.IsActive)
            {
                StartRoutine(FillReloadRing());
            }
        }

        public void ShowAlternates()
        {
            // A launcher's round falls short of what the centre of the view rests on.
            if (Character.Main.CurrentEquippedWeapon?.WeaponClassGroup is not (WeaponClassGroup.GL or WeaponClassGroup.RPG))
            {
                // A missing alternate sprite falls back to the default one, so the target colour
                // shows even when no alternates are set.
                SetLook(altDot ?? defaultDot, altInner ?? defaultInner, altExpanding ?? defaultExpanding, damagableDetectedColor);
            }
        }

        public void HideAlternates() => SetLook(defaultDot, defaultInner, defaultExpanding, defaultColor);

        protected override void OnCreate()
        {
            CaptureDefaults();
            ShowImages(Active);
            // The stronger of the two axes sets the kick, whatever its direction: (-0.2, 0.1) adds
            // 0.2.
            EventManager.AddListener<Vector3>(GunEvents.GUN_RECOIL, a => ExpandCrosshair(MathF.Max(MathF.Abs(a.X), MathF.Abs(a.Y))));
            EventManager.AddListener(GunEvents.GUN_RELOAD_STARTED, DoReload);
            EventManager.AddListener<Weapon, bool>(GunEvents.GUN_SWITCH_AIM, (_, aiming) => Toggle(!aiming));
        }

        /// <summary>
        /// Runs from several entry points, as any of them may come first, but captures only once: a
        /// later capture could take alternate sprites or hidden images for the defaults.
        /// </summary>
        private void CaptureDefaults()
        {
            if (m_HasDefaults)
            {
                return;
            }

            m_HasDefaults = true;
            crosshairOriginalScale = Spread;
            defaultColor = dot.Color;
            (defaultDot, defaultInner, defaultExpanding) = (dot.Sprite, inner.Sprite, expanding.Sprite);
            (isUsingDot, isUsingInner, isUsingExpand) = (dot.Enabled, inner.Enabled, expanding.Enabled);
        }

        private void SetLook(Sprite? dotSprite, Sprite? innerSprite, Sprite? expandingSprite, Color color)
        {
            (dot.Sprite, inner.Sprite, expanding.Sprite) = (dotSprite, innerSprite, expandingSprite);
            dot.Color = inner.Color = expanding.Color = color;
        }

        /// <summary>
        /// Sights and rings exclude each other, so isReloading must be set or cleared before this
        /// call for the right set to appear.
        /// </summary>
        private void ShowImages(bool visible)
        {
            var sights = visible && !isReloading;
            dot.Enabled = sights && isUsingDot;
            inner.Enabled = sights && isUsingInner;
            expanding.Enabled = sights && isUsingExpand;

            var ring = visible && isReloading;
            reload.Enabled = reloadDuplicate.Enabled = reloadFaded.Enabled = ring;
            reloadOffset.Enabled = reloadOffsetDuplicate.Enabled = reloadFadedOffset.Enabled = ring;
        }

        private void SetReloadFill(float fill)
        {
            reload.FillAmount = reloadDuplicate.FillAmount = Scalar.Clamp01(fill);
            // The offset rings trail the main ones: at a fill of 0.5 they stand at about 0.417,
            // and they stay empty until the fill passes the lag.
            reloadOffset.FillAmount = reloadOffsetDuplicate.FillAmount = Scalar.Clamp01(fill - OFFSET_RING_LAG);
        }

        private IEnumerator<Wait> Shrink()
        {
            isShrinking = true;
            while (Spread > crosshairOriginalScale)
            {
                yield return Wait.EndOfFrame;
                // Stopping exactly at the resting scale ends the loop. With a speed of 2 and a
                // frame of 0.02 seconds, 1.3 becomes 1.26; the speed must be positive or the loop
                // never ends.
                Spread = MathF.Max(Spread - Clock.Delta * shrinkSpeed, crosshairOriginalScale);
            }

            isShrinking = false;
        }

        private IEnumerator<Wait> FillReloadRing()
        {
            isReloading = true;
            // Passes true rather than Active, so the rings appear even if the reload starts while
            // the crosshair is hidden for aiming.
            ShowImages(true);
            for (var fill = 0f; fill < 1f; fill += Clock.Delta * reloadSpeed)
            {
                SetReloadFill(fill);
                yield return Wait.EndOfFrame;
            }

            // The reload may have gone back into aim by now, where the crosshair stays hidden.
            isReloading = false;
            ShowImages(Active);
            // Also ends a shrink still in progress, since its loop runs only while the spread is
            // above this value.
            Spread = crosshairOriginalScale;
        }
    }
}
