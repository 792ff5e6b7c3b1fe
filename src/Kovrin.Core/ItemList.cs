namespace Kovrin;

/// <summary>
/// Named items kept in order of addition and found by name, ignoring case. Items derive from
/// <see cref="I"/> and release what they hold in <see cref="I.Delete"/>, which <see cref="Clear"/> calls.
/// </summary>
public class ItemList
{
    /// <summary>The items; none until the first <see cref="Add"/> and again after <see cref="Clear"/>.</summary>
    public List<I>? l;

    /// <summary>Base of list items: holds the item's type name or key.</summary>
    public class I
    {
        public string t;

        public I(string? n)
        {
            t = n ?? string.Empty;
        }

        public string GetTypeName() => t;

        /// <summary>Whether n names this item, ignoring case.</summary>
        public bool Equals(string? n) => StringUtil.Equal(t, n, false);

        /// <summary>Whether the other item has this item's name, ignoring case.</summary>
        public bool Equals(I l) => StringUtil.Equal(l.t, t, false);

        /// <summary>Releases what the item holds; the base clears the name.</summary>
        public virtual void Delete() => t = string.Empty;
    }

    public void Add(I i) => (l ??= new List<I>()).Add(i);

    /// <summary>The first item, in order of addition, whose name equals n ignoring case; null when none does.</summary>
    public I? Find(string? n)
    {
        if (l is null)
        {
            return null;
        }
        foreach (I item in l)
        {
            if (StringUtil.Equal(item.t, n, false))
            {
                return item;
            }
        }
        return null;
    }

    /// <summary>Deletes every item in order, then drops the list.</summary>
    public void Clear()
    {
        if (l is not null)
        {
            for (int n = 0; n < l.Count; n++)
            {
                l[n].Delete();
            }
        }
        l = null;
    }
}
