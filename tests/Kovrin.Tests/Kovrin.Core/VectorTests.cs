/*
 * Checks the 2D and 3D vector types: directions and angles, arithmetic, products, equality and
 * text. Two angle conventions run through the tests. A heading is measured clockwise from +y
 * (north) towards +x (east), while the plain 2D angle is measured counter-clockwise from +x; z is
 * up and does not affect a heading. Results subject to rounding are compared to a number of
 * decimals, the others exactly.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class VectorTests
{
    private const double Pi = System.Math.PI;

    [Theory]
    [InlineData(0.0, 1.0, 0.0, 0.0)]
    [InlineData(1.0, 0.0, 0.0, Pi / 2)]
    [InlineData(0.0, -1.0, 0.0, Pi)]
    [InlineData(-1.0, 0.0, 0.0, 3 * Pi / 2)]
    [InlineData(-1.0, 1.0, 0.0, -Pi / 4)]
    [InlineData(1.0, 1.0, 7.0, Pi / 4)]
    [InlineData(-1.0, -1.0, 0.0, 5 * Pi / 4)]
    [InlineData(0.0, 0.0, 5.0, Pi / 2)]
    [InlineData(0.0, 0.0, 0.0, Pi / 2)]
    public void HeadingIsClockwiseFromNorthInItsHalfOpenRange(double x, double y, double z, double expected)
    {
        // Headings run from just above -Pi/2 up to and including 3 Pi/2, so north-west is -Pi/4
        // but due west is 3 Pi/2. With no horizontal part, straight up or zero, the result is
        // Pi/2.
        double h = new Vector3D(x, y, z).GetHeadingAngle();
        Assert.Equal(expected, h, 14);
        Assert.True(h > -Pi / 2 && h <= 3 * Pi / 2);
        Assert.Equal(h, new Vector2D(x, y).GetHeadingAngle());
    }

    [Fact]
    public void DueWestHasOneHeadingWhateverTheSignOfZero()
    {
        // Due west is where the range wraps. Atan2(y, x) gives Pi for y = 0.0 but -Pi for y = -0.0
        // there, so without care the two zeros could end up a full turn apart.
        Assert.Equal(3 * Pi / 2, new Vector3D(-1.0, -0.0, 0.0).GetHeadingAngle(), 14);
        Assert.Equal(new Vector3D(-1.0, 0.0, 0.0).GetHeadingAngle(), new Vector3D(-1.0, -0.0, 0.0).GetHeadingAngle());
        Assert.Equal(3 * Pi / 2, new Vector2D(-2.0, -0.0).GetHeadingAngle(), 14);
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(1.0, 0.3)]
    [InlineData(2.5, -0.8)]
    [InlineData(4.0, 1.2)]
    public void DirectionFromAnglesHasThatHeadingAndPitch(double yaw, double pitch)
    {
        Vector3D v = default;
        // The third angle, 0.7, must not alter the direction. The yaws used all lie within the
        // heading range, so they come back unwrapped; Angles3D is compared with the normalized yaw
        // instead.
        v.SetFromAngles(yaw, pitch, 0.7);
        Assert.Equal(1.0, v.GetMagnitude(), 14);
        Assert.Equal(yaw, v.GetHeadingAngle(), 12);
        Assert.Equal(pitch, System.Math.Asin(v.z), 12);
        Angles3D a = default;
        a.SetFromVector(v);
        Assert.Equal(Angle.Normalize(yaw), a.yaw, 12);
        Assert.Equal(pitch, a.pitch, 12);
    }

    [Fact]
    public void NoseEastAndStraightUp()
    {
        Vector3D v = default;
        v.SetFromAngles(Pi / 2, 0.0);
        Assert.Equal(1.0, v.x, 15);
        Assert.Equal(0.0, v.y, 15);
        // At a pitch of Pi/2 the yaw no longer matters, and the vector is still of unit length.
        v.SetFromAngles(0.3, Pi / 2);
        Assert.Equal(1.0, v.z, 15);
        Assert.Equal(0.0, v.GetSquare() - 1.0, 15);
    }

    [Fact]
    public void DivisionByZeroReturnsTheOperand()
    {
        Vector3D v = new(1.0, -2.0, 3.0);
        // A divisor of zero, of either sign, or as small as double.Epsilon leaves the vector as it
        // is instead of filling it with infinities. Negative divisors of ordinary size still
        // divide, as w / -2.0 shows.
        Assert.Equal(v, v / 0.0);
        Assert.Equal(v, v / -0.0);
        Assert.Equal(v, v / double.Epsilon);
        Assert.Equal(new Vector3D(0.5, -1.0, 1.5), v / 2.0);
        Vector2D w = new(4.0, 2.0);
        Assert.Equal(w, w / 0.0);
        Assert.Equal(new Vector2D(-2.0, -1.0), w / -2.0);
    }

    [Fact]
    public void NormalizeMakesUnitLengthAndLeavesZeroAlone()
    {
        Vector3D v = new(3.0, 0.0, 4.0);
        v.Normalize();
        Assert.Equal(new Vector3D(0.6, 0.0, 0.8), v);
        Vector3D zero = Vector3D.ZeroVector();
        // A zero vector has no direction; it has to stay zero and not turn into NaN from 0 / 0.
        zero.Normalize();
        Assert.True(zero.IsZero());
        Vector2D w = new(0.0, -5.0);
        w.Normalize();
        Assert.Equal(new Vector2D(0.0, -1.0), w);
        Vector2D z2 = Vector2D.ZeroVector();
        z2.Normalize();
        Assert.True(z2.IsZero());
    }

    [Fact]
    public void ArithmeticAndProducts()
    {
        Vector3D a = new(1.0, 2.0, 3.0), b = new(-4.0, 0.5, 2.0);
        Assert.Equal(new Vector3D(-3.0, 2.5, 5.0), a + b);
        Assert.Equal(new Vector3D(5.0, 1.5, 1.0), a - b);
        Assert.Equal(new Vector3D(-1.0, -2.0, -3.0), -a);
        Assert.Equal(new Vector3D(2.0, 4.0, 6.0), 2.0 * a);
        Assert.Equal(a * 2.0, 2.0 * a);
        // Between two vectors * is the dot product, a plain number: -4 + 1 + 6 = 3. With a number
        // on either side it scales.
        Assert.Equal(-4.0 + 1.0 + 6.0, a * b);
        Assert.Equal(a * b, Vector3D.DotProduct(a, b));
        Assert.Equal(new Vector3D(2.0, 4.0, 3.0), a + new Vector2D(1.0, 2.0));
        Assert.Equal(new Vector3D(1.0, 2.0, 0.0), new Vector3D(new Vector2D(1.0, 2.0)));
        Assert.Equal(new Vector2D(1.0, 2.0), new Vector2D(a));
        Assert.Equal(14.0, a.GetSquare());
    }

    [Fact]
    public void CrossProductIsRightHanded()
    {
        Vector3D x = new(1, 0, 0), y = new(0, 1, 0), z = new(0, 0, 1);
        Assert.Equal(z, x ^ y);
        Assert.Equal(x, y ^ z);
        Assert.Equal(y, z ^ x);
        Assert.Equal(-z, y ^ x);
        Vector3D a = new(1.0, 2.0, 3.0), b = new(-4.0, 0.5, 2.0);
        Vector3D c = a ^ b;
        // The cross product (2.5, -14, 8.5) is perpendicular to both operands, so both dot
        // products vanish.
        Assert.Equal(0.0, c * a, 14);
        Assert.Equal(0.0, c * b, 14);
        Assert.Equal(c, Vector3D.CrossProduct(a, b));
        // Brackets matter: ^ binds more loosely than +.
        Assert.Equal((a ^ b) + a, Vector3D.CrossProduct(a, b) + a);
        // In two dimensions the cross product is a number, x1 * y2 - y1 * x2, positive when the
        // second vector lies counter-clockwise of the first.
        Assert.Equal(1.0, new Vector2D(1, 0) ^ new Vector2D(0, 1));
        Assert.Equal(-1.0, Vector2D.CrossProduct(new Vector2D(0, 1), new Vector2D(1, 0)));
        Assert.Equal(11.0, new Vector2D(1, 2) * new Vector2D(3, 4));
    }

    [Fact]
    public void EqualityIsExactWithSignedZerosAlikeAndNaNNeverEqual()
    {
        Assert.True(new Vector3D(0.0, -0.0, 1.0) == new Vector3D(-0.0, 0.0, 1.0));
        // Vectors that compare equal need equal hash codes, or dictionaries and sets would miss
        // them; that includes 0.0 against -0.0.
        Assert.Equal(new Vector3D(0.0, -0.0, 1.0).GetHashCode(), new Vector3D(-0.0, 0.0, 1.0).GetHashCode());
        // Adding 4.5e-16 moves 3.0 to the very next double, so even the smallest difference makes
        // vectors unequal.
        Assert.False(new Vector3D(1.0, 2.0, 3.0) == new Vector3D(1.0, 2.0, 3.0 + 4.5e-16));
        Assert.True(new Vector3D(1.0, 2.0, 3.0) != new Vector3D(1.0, 2.0, 3.0 + 4.5e-16));
        Vector3D nan = new(double.NaN, 0.0, 0.0), sameNan = nan;
        Assert.False(nan == sameNan);
        // Equals follows == here, unlike double.Equals, which treats NaN as equal to NaN.
        Assert.False(nan.Equals(sameNan));
        Vector3D inf = new(double.PositiveInfinity, 0.0, 0.0), sameInf = inf;
        Assert.True(inf == sameInf);
        // IsZero accepts components up to double.Epsilon, so it is slightly wider than == with the
        // zero vector.
        Assert.True(new Vector3D(double.Epsilon, 0.0, 0.0).IsZero());
        Assert.False(new Vector3D(2 * double.Epsilon, 0.0, 0.0).IsZero());
        Assert.True(new Vector2D(-0.0, 1.0) == new Vector2D(0.0, 1.0));
        Assert.False(new Vector2D(1.0, 1.0).Equals((object)new Vector3D(1.0, 1.0, 0.0)));
    }

    [Fact]
    public void HashFollowsTheWeightedSum()
    {
        Vector3D v = new(1.5, -2.0, 7.25);
        // The sum may exceed the range of int and is meant to wrap, hence unchecked.
        int expected = unchecked(49 * 1.5.GetHashCode() + 7 * (-2.0).GetHashCode() + 7.25.GetHashCode());
        Assert.Equal(expected, v.GetHashCode());
    }

    [Fact]
    public void TextForm()
    {
        Assert.Equal("<1, 2.5, -3>", new Vector3D(1.0, 2.5, -3.0).ToString());
        Assert.Equal("<0.1, -1E-05>", new Vector2D(0.1, -0.00001).ToString());
    }

    [Fact]
    public void ZeroAndSetFrom2D()
    {
        Vector3D v = new(1.0, 2.0, 3.0);
        // The z of 3 is overwritten with 0, not kept.
        v.SetFromVector2D(new Vector2D(4.0, 5.0));
        Assert.Equal(new Vector3D(4.0, 5.0, 0.0), v);
        v.Zero();
        Assert.True(v.IsZero());
        Assert.Equal(0.0, new Vector2D().GetAngle());
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(2.0)]
    [InlineData(-2.5)]
    public void TwoDimensionalTurnsAgreeWithTheirAngles(double angle)
    {
        Vector2D v = default;
        v.SetFromAngle(0.3);
        v.Rotate(angle);
        Assert.Equal(Angle.Normalize(0.3 + angle), v.GetAngle(), 12);

        Vector2D h = default;
        h.SetFromHeadingAngle(0.3, 2.0);
        Assert.Equal(2.0, h.GetMagnitude(), 14);
        h.RotateHeading(angle);
        // Both sides go through CheckRad because they can differ by a whole turn: 0.3 - 2.5 = -2.2
        // lies below the heading range, so GetHeadingAngle reports about 4.08.
        Assert.Equal(Angle.CheckRad(0.3 + angle), Angle.CheckRad(h.GetHeadingAngle()), 12);
        Assert.Equal(2.0, h.GetMagnitude(), 14);
    }

    [Fact]
    public void TwoDimensionalDirections()
    {
        Vector2D v = default;
        v.SetFromHeadingAngle(Pi / 2);
        Assert.Equal(1.0, v.x, 15);
        Assert.Equal(0.0, v.y, 15);
        v.SetFromAngle(Pi / 2);
        Assert.Equal(0.0, v.x, 15);
        Assert.Equal(1.0, v.y, 15);
        Vector2D north = new(0.0, 1.0);
        // A positive heading turn is clockwise, taking north to east; Rotate turns the other way.
        north.RotateHeading(Pi / 2);
        Assert.Equal(1.0, north.x, 15);
        Assert.Equal(0.0, north.y, 15);
    }

    [Theory]
    [InlineData(2.0, 0.0, 3.0, 4.0, 4.0)]
    [InlineData(0.0, -3.0, 3.0, 4.0, 3.0)]
    [InlineData(1.0, 1.0, 2.0, 2.0, 0.0)]
    [InlineData(0.0, 0.0, 3.0, 4.0, 5.0)]
    public void ClosestDistanceToTheLineAlongTheVector(double vx, double vy, double px, double py, double expected)
    {
        // The line runs through the origin along the vector, so the distance is the cross product
        // over the length: for (2, 0) and (3, 4), 8 / 2 = 4. A zero vector gives no line, and the
        // distance to the origin, 5, is returned.
        Assert.Equal(expected, new Vector2D(vx, vy).GetClosestDistanceTo(new Vector2D(px, py)), 14);
    }
}
