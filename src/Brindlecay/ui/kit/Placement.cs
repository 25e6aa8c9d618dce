namespace Brindlecay.UI;

/// <summary>Chained placement and settings for the pieces that <see cref="Kit"/> makes. Each returns its piece.</summary>
public static class Placement
{
    extension(ISceneNode node)
    {
        /// <summary>The rectangle that the piece is, or lives on.</summary>
        public RectObject AsRect() => (RectObject)node.Object;
    }

    extension<T>(T piece)
        where T : ISceneNode
    {
        /// <summary>Hands the piece out from the middle of a tree, for the view that needs it.</summary>
        public T As(out T variable) => variable = piece;

        /// <summary>Changes settings of the piece in the middle of a tree.</summary>
        public T Set(Action<T> change)
        {
            change(piece);
            return piece;
        }

        public T Named(string name)
        {
            piece.Object.Name = name;
            return piece;
        }

        /// <summary>Adds children. In a row, column or grid they join the line, unless they are pinned.</summary>
        public T With(params ISceneNode?[] children)
        {
            foreach (var child in children)
                child?.Object.SetParent(piece.Object);
            return piece;
        }

        /// <summary>Adds a component to the piece's object.</summary>
        public T Having(Component component)
        {
            piece.Object.Add(component);
            return piece;
        }

        /// <summary>Pins the piece's own <paramref name="anchor"/> point to its parent's, out of any layout. y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = Pinned(piece);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return piece;
        }

        /// <summary>Pins the piece's centre to a point of its parent, as for a badge on a corner.</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0)
        {
            piece.At(anchor, x, y).AsRect().Pivot = Anchor.Center;
            return piece;
        }

        /// <summary>Stretches over the parent, less the insets, out of any layout.</summary>
        public T Fill(Insets insets = default)
        {
            var rect = Pinned(piece);
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            rect.OffsetMax = new Vector2(-insets.Right, -insets.Top);
            return piece;
        }

        /// <summary>Stretches across the parent at <see cref="Anchor.Top"/>, <c>Center</c> or <c>Bottom</c>.</summary>
        public T Across(Vector2 anchor, float y = 0, float margin = 0)
        {
            var rect = piece.At(anchor with { X = 0.5f }, 0, y).AsRect();
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            rect.SizeDelta = rect.SizeDelta with { X = -2 * margin };
            return piece;
        }

        public T Size(float width, float height) => piece.Width(width).Height(height);

        public T Size(float side) => piece.Size(side, side);

        public T Width(float width)
        {
            Ensure<LayoutElement>(piece).Width = piece.AsRect().Width = width;
            piece.Object.Get<FitToContent>()?.Width = false;
            return piece;
        }

        public T Height(float height)
        {
            Ensure<LayoutElement>(piece).Height = piece.AsRect().Height = height;
            piece.Object.Get<FitToContent>()?.Height = false;
            return piece;
        }

        public T MinSize(float width = 0, float height = 0)
        {
            var limits = Ensure<LayoutElement>(piece);
            (limits.MinWidth, limits.MinHeight) = (width, height);
            return piece;
        }

        /// <summary>Past these, text wraps and a scroll view scrolls.</summary>
        public T MaxSize(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            var limits = Ensure<LayoutElement>(piece);
            (limits.MaxWidth, limits.MaxHeight) = (width, height);
            return piece;
        }

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Flex(float share = 1)
        {
            Ensure<LayoutElement>(piece).Flex = share;
            return piece;
        }

        /// <summary>Keeps to the size of its content where a column would stretch it.</summary>
        public T Hug(bool hug = true)
        {
            Ensure<LayoutElement>(piece).Hug = hug;
            return piece;
        }

        public T Pad(Insets padding)
        {
            GroupOf(piece).Padding = padding;
            return piece;
        }

        public T Pad(float horizontal, float vertical) => piece.Pad(new Insets(horizontal, vertical));

        /// <summary>Makes the children of a row as tall as the row.</summary>
        public T EqualHeights()
        {
            ((RowLayout)GroupOf(piece)).StretchChildren = true;
            return piece;
        }

        /// <summary>Lets the children of a row that do not fit carry on in a further line, rather than squeeze.</summary>
        public T Wrapping()
        {
            ((RowLayout)GroupOf(piece)).Wraps = true;
            return piece;
        }

        /// <summary>The room between the children of a row, column or grid.</summary>
        public T Gap(float gap)
        {
            var group = GroupOf(piece);
            (group as RowLayout)?.Spacing = gap;
            (group as ColumnLayout)?.Spacing = gap;
            (group as GridLayout)?.Spacing = new Vector2(gap);
            return piece;
        }

        /// <summary>Where a label's text, or a container's children, gather; see <see cref="Anchor"/>.</summary>
        public T Align(Vector2 anchor)
        {
            if (piece is Label label)
                label.Alignment = anchor;
            else
                GroupOf(piece).Alignment = anchor;
            return piece;
        }

        /// <summary>The colour of a label's text, or the tint of a picture.</summary>
        public T Tint(Color color)
        {
            (piece as Graphic ?? piece.Object.GetInChildren<Graphic>())?.Color = color;
            return piece;
        }

        /// <summary>Draws a nine-sliced sprite behind the piece's children, and stops the pointer there.</summary>
        public T Backed(string sprite)
        {
            var image = Ensure<Image>(piece);
            (image.Sprite, image.Mode, image.BlocksPointer) = (Sprite.Named(sprite), ImageMode.Sliced, true);
            return piece;
        }

        /// <summary>Gives the piece a group, by which all of it fades and is switched off.</summary>
        public T Group(out CanvasGroup group)
        {
            group = Ensure<CanvasGroup>(piece);
            return piece;
        }

        /// <summary>Makes the whole piece a button that clicks like the others.</summary>
        public T Clickable(out Button button)
        {
            button = Ensure<Button>(piece);
            Ensure<BasicButton>(piece);
            return piece;
        }

        public T Clipped() => piece.Having(new RectClip());

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            piece.Object.SetActive(false);
            return piece;
        }

        /// <summary>Springs up from nothing each time it appears.</summary>
        public T PopIn(float delay = 0) => piece.Having(new PopIn { Delay = delay });
    }

    extension(Button button)
    {
        /// <summary>The text on a kit button.</summary>
        public Label Caption => button.Object.GetInChildren<Label>(includeInactive: true)!;

        public Button OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }

        /// <summary>Has a click ask for the popup with that id.</summary>
        public Button Opening(string popup)
        {
            var (navigation, target) = (Assets.One<Navigation>(), Assets.Get<PopupTypeTarget>(popup));
            return button.OnClick(() => navigation.RequestPopupByTap(target));
        }

        public void SetTone(Tone tone) => button.Object.Get<ButtonSkin>()!.Tone = tone;

        /// <summary>Makes a kit button low enough for a list row or a card.</summary>
        public Button Small()
        {
            button.Object.GetInChildren<Label>(includeInactive: true)?.Style = Theme.SmallCaption;
            button.Object.Get<ButtonSkin>()!.Face.Pad(new Insets(10, 0, 10, Theme.Lip));
            return button.Height(Theme.SmallButtonHeight).MinSize(Theme.SmallButtonHeight);
        }
    }

    extension(Label label)
    {
        /// <summary>Sets a text that is not translated, such as a number or a sign.</summary>
        public Label Showing(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>Keeps to one line, and shrinks where that is too long.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }
    }

    private static RectObject Pinned(ISceneNode piece)
    {
        Ensure<LayoutElement>(piece).IgnoreLayout = true;
        return piece.AsRect();
    }

    private static LayoutGroup GroupOf(ISceneNode piece) =>
        piece.Object.Get<LayoutGroup>()
        ?? throw new InvalidOperationException($"'{piece.Object.Name}' is not a row, a column or a grid.");

    private static TComponent Ensure<TComponent>(ISceneNode piece)
        where TComponent : Component, new() => piece.Object.Get<TComponent>() ?? piece.Object.Add(new TComponent());
}
