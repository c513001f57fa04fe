flat in vec4 line;

out vec4 result;

void main()
{
    result = line;
}
