namespace Engine
{
    /// <summary>
    /// A sprite from an atlas. A sprite or atlas that does not exist draws a visible placeholder and is
    /// logged once per name, so the game stays playable while art is missing.
    /// </summary>
    public sealed class Sprite : Widget
    {
        string _atlas, _sprite;
        Flip _flip;
        SpriteDrawType _type;
        FillDirection _fillDirection;
        float _fillAmount = 1f;
        bool _invert;
        Atlas _atlasObject;
        bool _resolved, _found;
        AtlasSprite _rect;

        public string atlas
        {
            get => _atlas;
            set { if (_atlas != value) { _atlas = value; _resolved = false; Touch(); } }
        }

        public string spriteName
        {
            get => _sprite;
            set { if (_sprite != value) { _sprite = value; _resolved = false; Touch(); } }
        }

        public Flip flip { get => _flip; set { if (_flip != value) { _flip = value; Touch(); } } }
        public SpriteDrawType type { get => _type; set { if (_type != value) { _type = value; Touch(); } } }
        public FillDirection fillDirection { get => _fillDirection; set { if (_fillDirection != value) { _fillDirection = value; Touch(); } } }

        public float fillAmount
        {
            get => _fillAmount;
            set { value = Mathf.Clamp01(value); if (System.MathF.Abs(_fillAmount - value) > 1e-6f) { _fillAmount = value; Touch(); } }
        }

        public bool invert { get => _invert; set { if (_invert != value) { _invert = value; Touch(); } } }

        bool _placeholder = true;

        /// <summary>
        /// Whether a named sprite that cannot be found draws the placeholder; off, it draws nothing (still logged once),
        /// for pieces whose names are composed and may have no picture.
        /// </summary>
        public bool placeholder { get => _placeholder; set { if (_placeholder != value) { _placeholder = value; Touch(); } } }

        /// <summary>The atlas object, resolved from its name (null when missing).</summary>
        public Atlas AtlasObject { get { Resolve(); return _atlasObject; } }

        /// <summary>Whether the sprite exists in its atlas; false draws the placeholder.</summary>
        public bool Exists { get { Resolve(); return _found; } }

        /// <summary>The sprite's rectangle in the atlas image (valid when it exists).</summary>
        public AtlasSprite AtlasRect { get { Resolve(); return _rect; } }

        void Resolve()
        {
            if (_resolved) return;
            _resolved = true;
            _atlasObject = Atlases.Get(_atlas);
            _found = _atlasObject != null && _atlasObject.TryGet(_sprite, out _rect);
            if (!_found && !string.IsNullOrEmpty(_sprite))
                Log.Once(LogLevel.Warning, "sprite:" + _atlas + "/" + _sprite, "Sprite '" + _sprite + "' is missing from atlas '" + _atlas + "'; drawing a placeholder.");
        }

        /// <summary>Sets the size to the sprite's own pixel size.</summary>
        public void MakePixelPerfect()
        {
            Resolve();
            if (!_found) return;
            width = _rect.Width;
            height = _rect.Height;
        }
    }
}
